namespace Velmora.Engine.UI.Theme;

/// <summary>The sort order of every canvas, from the back to the front.</summary>
public static class CanvasOrder
{
    /// <summary>What points at the board, such as a tutorial's hand.</summary>
    public const int BoardOverlay = 5;

    /// <summary>A scene's own screen.</summary>
    public const int Scene = 10;

    /// <summary>What covers a scene's screen: its effects, spotlights and input block.</summary>
    public const int SceneOverlay = 20;

    /// <summary>What a header that comes down over a scene lays over the scene's own top bar, under the popups.</summary>
    public const int HeaderShade = 90;

    public const int Popup = 100;

    /// <summary>Coins and lives, which stay in sight above a popup that spends them.</summary>
    public const int Header = 200;

    /// <summary>The cover between two scenes.</summary>
    public const int Cover = 300;

    public const int LoadingScreen = 310;
    public const int PrivacyPopup = 400;
    public const int Busy = 500;
    public const int BannerAd = 600;
    public const int Error = 700;
    public const int DeveloperMenu = 800;

    /// <summary>What an outside service shows: a full-screen ad, a payment sheet, a consent form.</summary>
    public const int OutsideService = 900;
}
