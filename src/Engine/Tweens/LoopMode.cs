namespace Velmora.Engine.Tweens;

public enum LoopMode
{
    /// <summary>Each loop starts from the beginning.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}
