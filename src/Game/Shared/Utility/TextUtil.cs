using Shared.Config;

namespace Shared.Utility;

/// <summary>Texts for display.</summary>
public static partial class TextUtil
{
    /// <summary>The text, or the empty text where it is one of the markers for "unset".</summary>
    public static string ValidateText2TextOrEmpty(string? text) =>
        text is null or GlobalParameter.StringZero or GlobalWord.None ? "" : text;
}
