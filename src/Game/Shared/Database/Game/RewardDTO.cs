/*
 * Describes one item of a reward group, which a stage's ClearRewardId can name.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Reward groups.</summary>
public sealed class RewardDTO : MasterVO
{
    public int RewardId;
    public string ItemType = Unset;
    public int ItemId;
    public int ItemCount;
}
