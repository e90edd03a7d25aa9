using Shared.MVVM;

namespace Shared.Service.Foundation;

/// <summary>Has no rules of its own: the gimmick tutorials keep the flags of the player's tutorial row.</summary>
public sealed class PlayerTutorialService : Singleton<PlayerTutorialService>;
