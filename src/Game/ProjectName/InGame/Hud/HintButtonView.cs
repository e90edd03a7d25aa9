/*
 * Runs a hint button that slides in and out at the top right. Show and Hide merely set the wanted
 * state, and the owner must call UpdateSlide every frame to move the tab towards it. The canvas is
 * built on the first Show and kept through later hides until Destroy removes it.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.Hud;

/// <summary>The tab that slides in from the right edge, on a canvas of its own.</summary>
public sealed class HintButtonView
{
    private const float SHOWN_X = 45;
    /// <summary>
    /// Greater than the width of 390, so the tab's left edge ends at least 60 beyond the right edge
    /// of the canvas.
    /// </summary>
    private const float HIDDEN_X = 450;
    private const float SLIDE_SPEED = 8;
    private const float BUTTON_WIDTH = 390;
    private const float BUTTON_HEIGHT = 108;
    private const float MARGIN_TOP = 220;
    /// <summary>
    /// Half of BUTTON_HEIGHT, so the sprite's top and bottom borders together fill the button's
    /// height of 108.
    /// </summary>
    private const int CapsuleRadius = 54;
    private const int CapsuleSize = 110;

    private static readonly Color BG_COLOR = new(0.357f, 0.42f, 0.961f);

    private Canvas? _canvas;
    private Button? _button;
    private Action? _onClicked;
    private float _currentX;

    /// <summary>Whether the tab is in, or on its way in.</summary>
    public bool IsShowing { get; private set; }

    public void Show(Action onClicked, Sprite iconSprite)
    {
        (_onClicked, IsShowing) = (onClicked, true);
        // The canvas is built once, so a later call replaces the action but keeps the first icon
        // until Destroy.
        _canvas ??= Runtime.Current.Scenes.Active.Add(Build(iconSprite));
    }

    public void Hide() => IsShowing = false;

    /// <param name="isCovered">Something stands over the stage, and the tab keeps out of sight meanwhile.</param>
    public void UpdateSlide(bool isCovered)
    {
        var target = IsShowing && !isCovered ? SHOWN_X : HIDDEN_X;
        // Covers a share of the remaining gap each time, so the tab slows as it arrives. At 60
        // frames a second the share is 8/60, and the first step in goes from 450 to 396.
        _currentX = Mathf.Lerp(_currentX, target, Time.Delta * SLIDE_SPEED);
        _button?.RectTransform.AnchoredPosition = new Vector2(_currentX, -MARGIN_TOP);
    }

    public void Destroy()
    {
        // Clearing both fields lets a later Show build a new canvas, and makes UpdateSlide skip
        // the button meanwhile.
        _canvas?.Owner.Destroy();
        (_canvas, _button) = (null, null);
    }

    /// <summary>A white disc with a soft edge, of which only the two middle rows and columns stretch.</summary>
    private static Sprite CreateCapsuleSprite()
    {
        var rgba = new byte[CapsuleSize * CapsuleSize * 4];
        // All channels start at full white, so BG_COLOR can tint the sprite; the loop changes
        // nothing but alpha.
        Array.Fill(rgba, byte.MaxValue);
        for (var pixel = 0; pixel < CapsuleSize * CapsuleSize; pixel++)
        {
            var distance = float.Hypot(FromMiddle(pixel / CapsuleSize), FromMiddle(pixel % CapsuleSize));
            // Alpha falls from full to none between distances 53.5 and 54.5, so an outermost pixel
            // on the middle row, at 54, gets half.
            rgba[pixel * 4 + 3] = (byte)(Mathf.Clamp01(CapsuleRadius + 0.5f - distance) * byte.MaxValue);
        }

        return Sprite.FromPixels(CapsuleSize, CapsuleSize, rgba, border: CapsuleRadius);

        // Indices 54 and 55 both count as 0, and 0 and 109 both as 54, which keeps the even-sized
        // disc symmetric.
        static int FromMiddle(int index) => Math.Max(CapsuleRadius - index, index - CapsuleRadius - 1);
    }

    private Canvas Build(Sprite iconSprite)
    {
        // UpdateSlide moves this value even before there is a button, so it is reset for the tab
        // to start from outside.
        _currentX = HIDDEN_X;
        _button = Kit.Tappable(Kit.Picture(CreateCapsuleSprite(), BUTTON_WIDTH, BUTTON_HEIGHT).Colored(BG_COLOR))
            .Named("HintButton")
            .At(Anchor.TopRight, HIDDEN_X, -MARGIN_TOP)
            .With(
                Kit.Picture(iconSprite, 80, 80).Named("Icon").CenteredAt(Anchor.Left, 78),
                Kit.Text("Hint", 54).Named("Text").Stretched(new Insets(117, 0, 48, 0)));
        // The field is read at the time of the click, so the action of the latest Show runs
        // without a new subscription.
        _button.OnClick.Subscribe(_ => _onClicked?.Invoke()).AddTo(_button);
        return Kit.Canvas(CanvasOrder.BoardOverlay, _button)
            .Named("HintButtonCanvas")
            .Do(canvas => canvas.ReferenceSize = new Vector2(1080, 1920));
    }
}
