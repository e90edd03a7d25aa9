using Shared.Utility;
using Velmora.Engine.UI;

namespace KV.GiftBox;

/// <summary>A gift box that waits, jumps for attention, or bursts open and lets out what is in it.</summary>
public sealed partial class GiftBoxView : Component
{
    /// <summary>The scale at which thumbnails are put into the box, which shrinks them to suit its size.</summary>
    public const float ItemScale = 5;

    private const string CloseState = "Close";
    private const string OpenedState = "Opened";
    private const string OpenState = "Open";
    private const string JumpState = "Jump";

    private readonly string _atlas_v2 = "Sprites/GiftBox";

    private Animator _anim = null!;
    private Image _openTop = null!;
    private Image _openBtm = null!;
    private Image _close = null!;
    private Widget _itemRoot = null!;

    public enum State
    {
        Close = 0,
        Open = 1,
        Jump = 2,
    }

    /// <summary>The parent of whatever comes out of the box.</summary>
    public RectTransform ItemRoot => _itemRoot.RectTransform;

    public void Init(PresentBoxType type, State state)
    {
        _openTop.Sprite = FindSprite(GiftBoxUtil.GetSpriteNameOpenTop(type));
        _openBtm.Sprite = FindSprite(GiftBoxUtil.GetSpriteNameOpenBottom(type));
        _close.Sprite = FindSprite(GiftBoxUtil.GetSpriteNameClose(type));
        _anim.Play(state switch
        {
            State.Jump => JumpState,
            State.Open => OpenedState,
            _ => CloseState,
        });
    }

    public void PlayOpenAnim(Action? onComplete = null) => _anim.Play(OpenState, onComplete);

    private Sprite? FindSprite(string name) => KVResource.LoadSprite($"{_atlas_v2}/{name}");
}
