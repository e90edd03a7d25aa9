namespace Velmora.Platform.Ads;

/// <summary>The steps in the life of a full-screen ad.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    ReceivedReward,
    Hidden,
}
