using Shared.Database.Base;

namespace Shared.Database.Master;

/// <summary>One row of a master table. Services read it and never change it.</summary>
public abstract class MasterVO : BaseDTO;
