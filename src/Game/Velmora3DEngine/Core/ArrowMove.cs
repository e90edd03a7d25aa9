using Velmora3DEngine.Logic;

namespace Velmora3DEngine.Core;

/// <summary>The outcome of a tap; <c>TapReverse</c> when a double arrow was fired from its tail.</summary>
public readonly record struct ArrowMove(ArrowModel Arrow, FireResult Result, bool TapReverse);
