namespace Shared.UI.SlideBox;

/// <summary>An item of a carousel. The items of one carousel have distinct ids.</summary>
public interface IContentData
{
    int Id { get; }
}
