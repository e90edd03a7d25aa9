namespace ProjectName.Home;

/// <summary>A feature whose home button stays locked until some level.</summary>
public interface IUnlockStageLevel
{
    int UnlockStageLevel { get; }

    bool IsUnlock { get; }
}
