/*
 * Runs the editing of the player's profile on a ProfileModel. Init resets the model to the saved
 * profile, fills both lists and shows the current choice. Each click then goes through ChangeIcon
 * or ChangeFrame, which update the model, the ticks and the portrait in that order. Nothing
 * reaches the profile service until OnClose fires and the model is saved.
 */
using Shared.UI;
using Shared.UI.Popups;
using Shared.Utility;
using Velmora.Engine.UI;

namespace ProjectName.Home.Profile;

/// <summary>Lets the player choose a name, an icon and a frame. Closing it saves them.</summary>
public sealed partial class ProfilePopup : BasePopup
{
    private TextField _nameInput = null!;
    private Image _currentIcon = null!;
    private Image _currentFrame = null!;
    private BaseTabBtn _iconTabBtn = null!;
    private BaseTabBtn _frameTabBtn = null!;
    private ScrollView _iconScrollRect = null!;
    private ScrollView _frameScrollRect = null!;
    private ProfileModel _prop = null!;
    private List<ProfileItemView> _icons = [];
    private List<ProfileItemView> _frames = [];

    public enum TabType
    {
        Icon = 0,
        Frame = 1,
    }

    public void Init(ProfileModel prop)
    {
        _prop = prop;
        // The model may still hold edits from an earlier opening, so it is read afresh before
        // anything is shown.
        prop.Load();
        _iconTabBtn.Init(true);
        _frameTabBtn.Init(false);
        _nameInput.Text = prop.Name;
        _icons = CreateItems(_iconScrollRect, IconSize, ProfileModel.ICON_COUNT, SpritePath.ProfileIcon, ChangeIcon);
        _frames = CreateItems(
            _frameScrollRect, FrameSize, ProfileModel.FRAME_COUNT, SpritePath.ProfileFrame, ChangeFrame);
        // Runs after both lists exist, because choosing an icon also puts it beneath each frame.
        // These calls set the first ticks too, as the items are created without one.
        ChangeIcon(prop.IconId);
        ChangeFrame(prop.FrameId);
        ChangeTab(TabType.Icon);
        Init();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _iconTabBtn.OnSelect.Subscribe(_ => ChangeTab(TabType.Icon)).AddTo(this);
        _frameTabBtn.OnSelect.Subscribe(_ => ChangeTab(TabType.Frame)).AddTo(this);
        // The handler is bound to the model that _prop holds at this moment, so _prop must be set
        // before. A blank name leaves the model's name unchanged.
        _nameInput.OnEndEdit.Subscribe(_prop.SetName).AddTo(this);
        OnClose.Subscribe(_ => _prop.Save()).AddTo(this);
    }

    private static List<ProfileItemView> CreateItems(
        ScrollView list, float size, int idLimit, Func<int, string> pathOf, Action<int> onChoose)
    {
        List<ProfileItemView> items = [];
        // The limit itself is left out: ICON_COUNT of 12 gives the ids 1 to 11, and FRAME_COUNT of
        // 7 gives 1 to 6.
        for (var id = 1; id < idLimit; id++)
        {
            var item = ProfileItemView.Build(size);
            item.Owner.SetParent(list.Content.Owner);
            item.Init(id, pathOf(id), isEquip: false);
            // The subscription ends with the item, not with the popup.
            item.OnClick.SubscribeAsBtn(onChoose).AddTo(item);
            items.Add(item);
        }

        return items;
    }

    /// <summary>
    /// Shows one list, hides the other and resets the scroll position of the one shown.
    /// </summary>
    private void ChangeTab(TabType tab)
    {
        _iconScrollRect.SetActive(tab == TabType.Icon);
        _frameScrollRect.SetActive(tab == TabType.Frame);
        (tab == TabType.Icon ? _iconScrollRect : _frameScrollRect).NormalizedPosition = 0;
    }

    private void ChangeIcon(int id)
    {
        // The model comes first, since the portrait is drawn from its IconId and not from the
        // argument.
        _prop.SetIcon(id);
        _icons.ForEach(item => item.OnUpdateEquip(id));
        ChangeCurrentIcon();
    }

    private void ChangeFrame(int id)
    {
        _prop.SetFrame(id);
        // Each item compares the id with its own, so the old tick goes as the new one appears.
        _frames.ForEach(item => item.OnUpdateEquip(id));
        ChangeCurrentFrame();
    }

    /// <summary>Shows the chosen icon in the portrait, and in every frame on offer.</summary>
    private void ChangeCurrentIcon()
    {
        _currentIcon.Sprite = KVResource.LoadSprite(SpritePath.ProfileIcon(_prop.IconId));
        // Reuses the sprite just loaded for the portrait, so frames are previewed around the same
        // icon.
        _frames.ForEach(item => item.SetUnderlay(_currentIcon.Sprite));
    }

    private void ChangeCurrentFrame() =>
        _currentFrame.Sprite = KVResource.LoadSprite(SpritePath.ProfileFrame(_prop.FrameId));
}
