/*
 * Fills the widgets that a derived cell's template has created with one shop entry's data. The
 * picture, button and button text must exist before Init, while the other labels and the ribbon
 * may be null and are then passed over. Subclasses that want other texts must set them after
 * base.Init, which overwrites them.
 */
using Shared.Service.OutGame.Shop;
using Shared.Utility;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Scroll;

/// <summary>One shop entry with its buy button. A template has only those texts that it shows.</summary>
public abstract partial class ShopBaseCellView : Component
{
    protected Image _thumb = null!;
    protected KitButton _btn = null!;
    protected Label _btnText = null!;
    protected Label? _countText;
    protected Label? _nameText;
    protected Label? _descText;

    /// <summary>
    /// An entry with this label text gets no ribbon; any other text shows it.
    /// </summary>
    private const string NoLabel = "0";

    private readonly float _shinyEffectDur = 1.6f;

    private Widget? _ribbon;
    private Label? _ribbonText;

    public int ShopId { get; private set; }

    public Observable<Unit> OnClick => _btn.OnClick;

    public virtual void Init(ShopData data)
    {
        ShopId = data.ShopId;
        _thumb.Sprite = KVResource.LoadSprite($"Sprites/Item/{data.Dto.ImgName}");
        _btnText.Text = data.PriceText;
        _countText?.Text = $"{data.Dto.ItemCount}";
        _nameText?.Text = data.Name;
        _descText?.Text = data.Description;
        _ribbon?.SetActive(data.Dto.LabelText != NoLabel);
        _ribbonText?.Text = data.Dto.LabelText;
        _thumb.LoopShine(_shinyEffectDur);
    }

    public virtual void SetInput(bool enable) => _btn.Interactable = enable;
}
