using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Login bonus steps.</summary>
public sealed class LoginBonusDTO : MasterVO
{
    public int LoginBonusId;
    public int GroupId;
    public int StepId;
    public string ItemType = Unset;
    public int ItemId;
    public int ItemCount;

    /// <summary>1 = group repeats after the last group.</summary>
    public int IsRepeat;

    public string PresentBoxType = Unset;
}
