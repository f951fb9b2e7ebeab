/*
 * Chooses how Tween.Advance maps progress 1.25: to 1, 0.25 or 0.75.
 */
namespace Brackwen.Engine;

public enum TweenLoop
{
    Once,
    Repeat,
    BackAndForth,
}
