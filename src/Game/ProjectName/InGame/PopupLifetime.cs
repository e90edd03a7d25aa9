using Shared.UI.Popups;

namespace ProjectName.InGame;

/// <summary>Popups outlive scenes, so one that answers to a stage is tied to whoever opened it.</summary>
internal static class PopupLifetime
{
    public static T EndingWith<T>(this T popup, Component opener)
        where T : BasePopup
    {
        opener.Lifetime.Register(popup.Owner.Destroy).AddTo(popup);
        return popup;
    }
}
