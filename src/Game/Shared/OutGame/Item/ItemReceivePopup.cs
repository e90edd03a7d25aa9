/*
 * Plays the presentation of granted items. Init splits them into coins and the rest, builds their
 * thumbnails at zero scale and registers the coins with the header, so it must run before Show.
 * Show plays the opening animation, then starts PresentAsync, which animates the thumbnails, plays
 * the header's coin effect, waits and hides the popup. _isFlyInQueued tells OnDestroy whether that
 * effect is still to be played.
 */
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace Shared.OutGame.Item;

/// <summary>Presents items that have been granted, lets the coins fly into the header, and hides by itself.</summary>
public sealed partial class ItemReceivePopup : BasePopup
{
    private const float MoveTime = 0.5f;
    private const float ScaleAnimTime = 0.3f;
    private const float FirstItemTime = 0.1f;
    private const float IntervalTime = 0.1f;
    private const float ItemRestTime = 1f;
    private const float HideDelay = 0.5f;

    private Widget _coinRoot = null!;
    private GridLayout _itemRoot = null!;
    private Widget _goal = null!;
    private ParticleEmitter _coinEffect = null!;
    private ParticleEmitter _footerEffect = null!;
    private ItemThumbView? _coinView;
    private ItemThumbView[] _itemViews = [];
    private bool _isFlyInQueued;

    public void Init(ItemData[] items)
    {
        if (items.FirstOrDefault(IsCoins) is { } coins)
        {
            _coinView = AddThumb(_coinRoot, CoinThumbSize, coins);
            _coinView.SetCount($"{coins.Count}");
            // A piggy bank is registered as Coin too, because IsCoins accepts both kinds and the
            // header is told only the amount.
            GlobalUI.I.Header.RegisterItemAddEffects([(ItemType.Coin, coins.Count)]);
            _isFlyInQueued = true;
        }

        ItemData[] others = [.. items.Where(item => !IsCoins(item) && item.Type != ItemType.NoAds)];
        // A reward on its own is drawn at 220; with coins beside it, or as one of several, it is
        // drawn at 132.
        var size = others.Length == 1 && _coinView is null ? CoinThumbSize : ItemThumbSize;
        _itemViews = [.. others.Select(item => AddThumb(_itemRoot, size, item))];
        _itemRoot.Columns = Math.Min(others.Length, ItemsPerRow);
        _itemRoot.SetActive(others.Length > 0);
        _coinRoot.SetActive(_coinView is not null);
        Init();
    }

    public override void Show() => Play(SHOW_ANIM_NAME, () =>
    {
        _onShow.OnNext(Unit.Default);
        PresentAsync().Forget();
    });

    protected override void OnDestroy()
    {
        // Closing before the coin effect has started would leave the registered coins waiting, so
        // they are skipped here. The null check covers a global UI that is already gone.
        if (_isFlyInQueued)
        {
            GlobalUI.Instance?.ItemAddEffect.Skip();
        }

        base.OnDestroy();
    }

    private static bool IsCoins(ItemData item) => item.Type is ItemType.Coin or ItemType.PiggyBank;

    private static ItemThumbView AddThumb(Component parent, float size, ItemData item)
    {
        var thumb = ItemThumbView.Build(size, item);
        thumb.Transform.LocalScale = Vector3.Zero;
        thumb.Owner.SetParent(parent.Owner);
        return thumb;
    }

    private async Task PresentAsync()
    {
        await PresentThumbs();
        // Cleared before Play, so that destroying the popup from here on does not skip an effect
        // that has begun.
        _isFlyInQueued = false;
        await GlobalUI.I.ItemAddEffect.Play();
        await Wait.Seconds(HideDelay, Lifetime);
        Hide();
    }

    private Sequence PresentThumbs()
    {
        var sequence = Tween.Sequence(this);
        if (_coinView is not null)
        {
            sequence.Call(_coinEffect.Play).Then(_coinView.ScaleTo(1f, ScaleAnimTime, Ease.OutBack));
        }

        foreach (var (index, view) in _itemViews.Index())
        {
            // Starts are 0.1 s apart, so the third view begins at 0.1 + 0.1 × 2 = 0.3 s, while
            // earlier ones are still growing or resting.
            sequence.At(FirstItemTime + (IntervalTime * index), Tween.Sequence(view)
                .Then(view.ScaleTo(1f, ScaleAnimTime, Ease.OutBack))
                .Wait(ItemRestTime)
                .Then(view.MoveTo(_goal.Transform.Position, MoveTime, Ease.InOutBack))
                .With(view.ScaleTo(0f, ScaleAnimTime, Ease.InSine))
                .Call(_footerEffect.Play));
        }

        return sequence;
    }
}
