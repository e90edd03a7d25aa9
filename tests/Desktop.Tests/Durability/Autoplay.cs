using System.Reflection;
using Shared.Config;
using Shared.UI.Popups;
using Velmora.Engine.UI.Pointers;

namespace Velmora.Desktop.Tests.Durability;

/// <summary>
/// Runs the real start-up and, like a player in a hurry, closes each popup as soon as it stands. With auto clear on,
/// the game then plays on by itself.
/// </summary>
public sealed class Autoplay : Component
{
    public const string Name = "Autoplay";

    private static readonly FieldInfo CloseButton =
        typeof(BasePopup).GetField("_closeBtn", BindingFlags.NonPublic | BindingFlags.Instance)!;

    protected override void OnUpdate()
    {
        if (Runtime.Current.Scenes.Find<BasePopup>() is not { IsPlaying: false, IsHiding: false } popup)
        {
            return;
        }

        if (CloseButton.GetValue(popup) is IClickHandler button)
        {
            button.OnPointerClick(default);
        }
        else
        {
            popup.Hide();
        }
    }

    [Scene(Name)]
    private static SceneObject[] Build()
    {
        var owner = SceneObject.With<StartUpWitness>().Owner;
        owner.Add<Autoplay>();
        owner.KeepAcrossScenes();
        Runtime.Current.Scenes.Load(GlobalSceneName.Loading);
        return [];
    }
}
