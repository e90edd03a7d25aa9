namespace Shared.Native;

/// <summary>An address that the player asked for, and that nothing on the desktop could open.</summary>
public sealed record LinkUnopenedMessage(string Address);
