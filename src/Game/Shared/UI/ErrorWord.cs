using Shared.Config;

namespace Shared.UI;

/// <summary>The texts of the error panel. They are fixed, since they must work without master data.</summary>
public static class ErrorWord
{
    private const string Ok = "OK";

    public static class Default
    {
        public const string Title = "Error occurred";
        public const string Desc = "Please Go to the title\nError Code {0}";
        public const string Yes = Ok;
    }

    /// <summary>An error that has no code and no remedy but a new start.</summary>
    public static class Unexpected
    {
        public const string Title = Default.Title;
        public const string Desc = "Something went wrong. Please start the game again.";
    }

    public static class AppUpdate
    {
        public const string Title = GlobalWord.ForceUpdateTitle;
        public const string Desc = GlobalWord.ForceUpdateDesc;
        public const string Yes = Ok;
    }

    public static class MasterDataUpdate
    {
        public const string Title = "New data available";
        public const string Desc = "Please Go to the title";
        public const string Yes = Ok;
    }

    public static class NetworkError
    {
        public const string Title = "Connection Error";
        public const string Desc = "Please check your network connection\nError Code {0}";
        public const string Yes = Ok;
    }
}
