/*
 * Keeps event names as constants, so their users share one spelling.
 */
namespace Shared.Config;

public static class GlobalEventName
{
    public const string GameOver = "GameOver";
    public const string Clear = "Clear";
    public const string Reset = "Reset";
}
