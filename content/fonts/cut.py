#!/usr/bin/python3
"""Cuts the four Noto Sans CJK Bold subsets beside this script.

Each holds its language's common characters and every character of its column in content/text. Run it again when a text uses a
character that the fonts lack. It needs fontTools and the full font (Debian: fonttools, fonts-noto-cjk).

usage: cut.py [NotoSansCJK-Bold.ttc]
"""
import csv
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

HERE = Path(__file__).resolve().parent
COLLECTION = sys.argv[1] if len(sys.argv) > 1 else "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"

# Every subset has these, with ASCII and the full-width forms.
SYMBOLS = "、。「」『』【】〈〉《》・〜…·‘’“”–—×÷±°←↑→↓★☆♥♪●○■□▲▼◀▶∞©\u3000"

# Language code: region, then the encoding and the range of its codes that hold the common characters.
LANGUAGES = {
    "KO": ("KR", "euc_kr", [(0xB0A1, 0xC8FE)]),  # KS X 1001 Hangul
    "CNS": ("SC", "gb2312", [(0xB0A1, 0xD7F9)]),  # GB 2312 level 1
    "CNT": ("TC", "big5", [(0xA440, 0xC67E)]),  # Big5 level 1
    "JP": ("JP", "euc_jp", [(0xA1B9, 0xA1BC), (0xA4A1, 0xA5F6), (0xB0A1, 0xCFD3)]),  # marks, kana, JIS X 0208 level 1
}


def common_characters(encoding, ranges):
    for first, last in ranges:
        for code in range(first, last + 1):
            try:
                yield code.to_bytes(2, "big").decode(encoding)
            except UnicodeDecodeError:
                pass  # The ranges have gaps.


def texts(language):
    for sheet in (HERE.parent / "text").glob("*.csv"):
        with sheet.open(encoding="utf-8", newline="") as rows:
            yield from (row.get(language) or "" for row in csv.DictReader(rows))


def cut(language):
    region, encoding, ranges = LANGUAGES[language]
    font = next(font for font in TTCollection(COLLECTION, lazy=True, recalcTimestamp=False)
                if font["name"].getDebugName(6) == f"NotoSansCJK{region.lower()}-Bold")
    subsetter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    subsetter.populate(
        text=SYMBOLS + "".join(common_characters(encoding, ranges)) + "".join(texts(language)),
        unicodes=[*range(0x20, 0x7F), *range(0xFF01, 0xFF5F)])
    subsetter.subset(font)
    font.save(HERE / f"NotoSans{region}-Bold.otf")


if __name__ == "__main__":
    with ProcessPoolExecutor() as pool:
        list(pool.map(cut, LANGUAGES))
