using Shared.MVVM;
using Shared.Service.Foundation;

namespace Shared.Service.OutGame;

/// <summary>Whether the game has coins at all.</summary>
public sealed class CoinService : Singleton<CoinService>
{
    public bool Enable { get; private set; }

    public void Init() => Enable = ParameterService.I.GetBool("coin_enable");
}
