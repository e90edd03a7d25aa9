namespace ProjectName.Common.Header;

/// <summary>Which "+" buttons the header shows.</summary>
public enum HeaderContentMode
{
    Default = 0,
    WithHeartAddBtn = 1,
    WithCoinAddBtn = 2,
    WithoutAddBtn = 3,
}
