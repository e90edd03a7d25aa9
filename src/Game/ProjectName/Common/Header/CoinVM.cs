/*
 * Builds the coin counter, writes the model's count into its label, and exposes the icon as a
 * flight target and the add button's clicks.
 */
using Shared.MVVM;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common.Header;

/// <summary>The coin counter of the header.</summary>
public sealed class CoinVM : VM<CoinModel>
{
    private Image _icon = null!;
    private Label _countText = null!;
    private Button _addBtn = null!;

    public Observable<Unit> OnClickAddBtn => _addBtn.OnClick;

    /// <summary>Where coins fly to.</summary>
    public RectTransform GetIconRect() => _icon.RectTransform;

    /// <summary>
    /// Asking for the button is not enough: it stays hidden while the model's IsUnlockRegion is
    /// false.
    /// </summary>
    public void SetAddBtn(bool active) => _addBtn.SetActive(active && _prop.IsUnlockRegion);

    internal static CoinVM Build() => Kit.View<CoinVM>(coin => HeaderParts.Counter(
        coin._icon = Kit.Icon("Item/coin", HeaderParts.IconSize),
        coin._countText = HeaderParts.Value(),
        coin._addBtn = HeaderParts.AddButton("Add coins")));

    protected override void Bind() => _prop.Count.Subscribe(count => _countText.Text = $"{count}").AddTo(this);
}
