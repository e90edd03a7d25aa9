using Shared.UI.Popups;

namespace ProjectName.InGame;

/// <summary>Popups lie above the scenes, so one that answers to a stage has to be told when the stage is gone.</summary>
internal static class PopupLifetime
{
    public static T EndingWith<T>(this T popup, Component opener)
        where T : BasePopup
    {
        opener.Lifetime.Register(popup.Owner.Destroy).AddTo(popup);
        return popup;
    }
}
