using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Offers shown at home.</summary>
public sealed class AppealDTO : MasterVO
{
    public int AppealId;
    public int Priority;
    public string AppealType = Unset;

    /// <summary>Id of the offered content (for a shop offer, the shop id).</summary>
    public int AppealContentId;

    public int StartStageLevel;
    public int EndStageLevel;
    public int LimitCountAtDay;
    public int IntervalStageCount;
    public string CndType01 = Unset;
    public int CndVal01;
    public string CndType02 = Unset;
    public int CndVal02;
    public string CndType03 = Unset;
    public int CndVal03;
}
