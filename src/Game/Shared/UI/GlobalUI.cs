using System.Globalization;
using ProjectName.Common.FlyIn;
using ProjectName.Common.Header;
using Shared.Database;
using Shared.MVVM;
using Shared.Native;
using Shared.OutGame.Item;
using Shared.Service.Ad;
using Shared.Service.OutGame.Shop;
using Shared.UI.Popups;
using Shared.UI.Privacy;

namespace Shared.UI;

/// <summary>Everything that appears above any scene. It comes with the first scene and lives for the run.</summary>
public sealed partial class GlobalUI : SceneSingleton<GlobalUI>
{
    private const string PurchaseFailedText = "The purchase could not be completed. Please try again later.";
    private const string NoVideoText = "No video is available right now. Please try again later.";
    private const string LinkUnopenedText =
        "This computer has no program that opens links. The address is copied to the clipboard:\n{0}";

    public ErrorPanel ErrorPanel { get; private set; } = null!;

    public Loading Loading { get; private set; } = null!;

    public Interlude Interlude { get; private set; } = null!;

    public PrivacySettingManager PrivacySetting { get; private set; } = null!;

    public PopupManager Popup { get; private set; } = null!;

    public HeaderVM Header { get; private set; } = null!;

    public ItemAddEffectVM ItemAddEffect { get; private set; } = null!;

    public ItemReciveAnimView ItemReciveAnim { get; private set; } = null!;

    protected override bool _isDontDestroy => true;

    protected override void OnStart()
    {
        // The notice waits for the next frame, so that it never opens in the middle of the action whose save failed.
        DBModel.I.OnSaveFailed
            .Take(1)
            .DelayFrame(1)
            .Subscribe(message => CommonPopup.ShowNotice("Notice", message, "OK"))
            .AddTo(this);
        Loading.Follow(AdService.I.IsRewardAwaited).AddTo(this);
        Messages.Receive<PurchaseFailedMessage>().Subscribe(_ => Answer("Purchase", PurchaseFailedText)).AddTo(this);
        Messages.Receive<RewardedAdUnavailableMessage>().Subscribe(_ => Answer("Video", NoVideoText)).AddTo(this);
        Messages.Receive<LinkUnopenedMessage>().Subscribe(message =>
        {
            Runtime.Current.Options.Clipboard.Text = message.Address;
            Answer("Link", string.Format(CultureInfo.InvariantCulture, LinkUnopenedText, message.Address));
        }).AddTo(this);
    }

    /// <summary>Answers a tap whose outcome the player would not see otherwise. It goes with the scene of the tap.</summary>
    private static void Answer(string title, string text)
    {
        var notice = CommonPopup.ShowNotice(title, text, "OK");
        Runtime.Current.Scenes.Active.Lifetime.Register(notice.Owner.Destroy).AddTo(notice);
    }
}
