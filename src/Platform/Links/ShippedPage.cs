namespace Velmora.Platform.Links;

/// <summary>The addresses of the two pages that ship with the game.</summary>
public static class ShippedPage
{
    public const string Terms = "page:terms";
    public const string Privacy = "page:privacy";

    internal static bool IsPage(string address) => address is Terms or Privacy;

    /// <summary>The page's file; none for any other address.</summary>
    internal static string? FindFile(string address) => address switch
    {
        Terms => Resources.FindFile("Pages/terms.html"),
        Privacy => Resources.FindFile("Pages/privacy.html"),
        _ => null,
    };
}
