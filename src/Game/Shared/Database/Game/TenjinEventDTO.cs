using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Stage numbers that are reported to the attribution service.</summary>
public sealed class TenjinEventDTO : MasterVO
{
    /// <summary>Stage level whose clear is reported to the attribution service.</summary>
    public int OrderId;
}
