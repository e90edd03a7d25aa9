using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Local notifications scheduled when the app goes to the background.</summary>
public sealed class PushDTO : MasterVO
{
    /// <summary>Seconds from the moment of scheduling to the notification.</summary>
    public int Time;

    public string Title = Unset;
    public string Description = Unset;
}
