/*
 * Tells PopupPanel whether to show its No button beside OK.
 */
namespace Brackwen;

public enum POPUP_TYPE
{
    ONE_BUTTON = 1,
    TWO_BUTTON = 2,
}
