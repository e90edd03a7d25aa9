namespace Velmora.Engine.UI.Layout;

/// <summary>A component that knows how much room its object would like to have.</summary>
internal interface IContentSize
{
    float PreferredWidth(float room);

    float PreferredHeight(float width);
}
