/*
 * Builds the profile popup's widgets and stores them in the fields that the other half of the
 * class works with. The portrait and the name field stand at the top, and below them two tabs
 * share one box that holds both lists.
 */
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home.Profile;

public sealed partial class ProfilePopup
{
    private const float PortraitSize = 140;
    private const float IconSize = 104;
    private const float FrameSize = 140;

    /// <summary>
    /// Both lists are built into the same box; ChangeTab later leaves one of them active.
    /// </summary>
    [Template("Prefabs/Popup/ProfilePopup")]
    private static ProfilePopup Build() => Kit.Popup<ProfilePopup>("Profile", popup => Kit.Column(
        popup._closeBtn = Kit.CloseButton(),
        Kit.Row(
            Kit.Group(PortraitSize, PortraitSize,
                popup._currentIcon = Kit.Picture(null, PortraitSize, PortraitSize),
                popup._currentFrame = Kit.Picture(null, PortraitSize, PortraitSize)),
            Kit.Column(popup._nameInput = Kit.Field("Your name").Named("Name"), NameHint()).Spaced(8).FillWidth())
            .FillWidth(),
        Kit.Tabs(
            popup._iconTabBtn = Kit.Tab("Icon").As<BaseTabBtn>(),
            popup._frameTabBtn = Kit.Tab("Frame").As<BaseTabBtn>()),
        Kit.Box(Palette.Well, 26).Height(372).With(
            popup._iconScrollRect = ItemList(columns: 4),
            popup._frameScrollRect = ItemList(columns: 3))));

    /// <summary>
    /// Takes the limit from the constant by which ProfileModel cuts the name, so the hint and the
    /// cut agree.
    /// </summary>
    private static LineLayout NameHint() => Kit.Row(
        Kit.Icon("Icon/pencil", 24).Colored(Palette.SoftInk),
        Kit.Note($"Up to {ProfileModel.PLAYER_NAME_MAX_LENGTH} characters").FitContent()).Spaced(8);

    /// <summary>
    /// The column counts suit the item sizes: 4 icons of 104 take 416 and 3 frames of 140 take 420,
    /// before gaps and padding.
    /// </summary>
    private static ScrollView ItemList(int columns) =>
        Kit.ScrollList(Kit.Grid(columns).Spaced(12).Padded(18)).Stretched();
}
