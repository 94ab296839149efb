/*
 * Sizes that Manager casts from the skin data, so their order must stay.
 */
namespace Quilvane.Game.Shell.Hub;

public enum SwordSize
{
    small,
    normal,
    big,
}
