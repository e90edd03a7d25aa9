using Shared.Utility;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home.Profile;

/// <summary>An icon or a frame to choose, ticked while it is the player's.</summary>
public sealed class ProfileItemView : Component
{
    private Button _btn = null!;
    private Image _underlay = null!;
    private Image _img = null!;
    private Widget _equipImg = null!;
    private int _itemId;

    /// <summary>The item's id, at each click.</summary>
    public Observable<int> OnClick => _btn.OnClick.Select(_ => _itemId);

    public void Init(int itemId, string imgPath, bool isEquip)
    {
        _itemId = itemId;
        Owner.Name = imgPath;
        _img.Sprite = KVResource.LoadSprite(imgPath);
        _equipImg.SetActive(isEquip);
    }

    public void OnUpdateEquip(int equipIconId) => _equipImg.SetActive(equipIconId == _itemId);

    /// <summary>Shows a picture beneath the item: the icon that a frame would hold.</summary>
    public void SetUnderlay(Sprite? sprite) => _underlay.Sprite = sprite;

    internal static ProfileItemView Build(float size) => Kit.View<ProfileItemView>(item => item._btn = Kit.Tappable(
        Kit.Group(size, size,
            item._underlay = Kit.Picture(null, size, size),
            item._img = Kit.Picture(null, size, size),
            item._equipImg = Kit.Tick(42).CenteredAt(Anchor.BottomRight, -14, 14))));
}
