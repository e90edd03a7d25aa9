using Velmora.Engine.Audio;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Desktop.Tests;

/// <summary>A lit red roof that a green button paints blue, and a text field. It prints what reaches it.</summary>
public sealed class ProbeScene : Component
{
    public const string Name = "Probe";

    private TextField _field = null!;
    private string[] _seen = [];
    private string[] _told = [];

    protected override void OnUpdate()
    {
        // Told a frame late, so that the window has drawn and taken up whatever the line tells.
        foreach (var line in _seen.Except(_told))
        {
            Console.WriteLine(line);
        }

        _told = _seen;
        _seen =
        [
            $"size {Screen.Width}x{Screen.Height}",
            $"text {_field.Text}",
            Input.WantsText ? "typing" : "",
            Input.Wheel > 0f ? "wheel up" : "",
        ];
    }

    protected override void OnPause(bool isPaused) => Console.WriteLine(isPaused ? "paused" : "resumed");

    [Scene(Name)]
    private static SceneObject[] Build()
    {
        var probe = SceneObject.With<ProbeScene>();
        var sound = probe.Owner.Add<SoundSource>();
        SceneObject.With<Camera>(probe.Owner).Transform.LocalPosition = new Vector3(0f, 0f, -5f);
        SceneObject.With<DirectionalLight>(probe.Owner).Transform.LookAt(new Vector3(1f, 0f, 1f));
        var paint = new Material(Shader.Lit) { Color = new Color(0.6f, 0f, 0f) };
        MeshRenderer.Create("Roof", probe.Owner, Roof(), paint, resting: true);
        probe.Owner.Add<MeshBatcher>();

        var button = Kit.Button("", Tone.Go);
        button.OnClick.Subscribe(_ =>
        {
            sound.PlayOneShot(Resources.Require<SoundClip>("SE/se_btn_click"));
            paint.Color = new Color(0f, 0f, 0.6f);
            Console.WriteLine("pressed");
        });
        probe._field = Kit.Field().At(Anchor.Top, 0, 0);
        return [probe.Owner, Kit.Canvas(0, button, probe._field).Owner];
    }

    /// <summary>Two slopes whose ridge points at the camera; the light falls on the left one only.</summary>
    internal static Mesh Roof()
    {
        var mesh = new Mesh();
        foreach (var side in (float[])[-2f, 2f])
        {
            var first = mesh.VertexCount;
            foreach (var corner in (Vector3[])[new(0, -2, 0), new(0, 2, 0), new(side, 2, 2), new(side, -2, 2)])
            {
                mesh.AddVertex(corner, new Vector3(side, 0f, -2f));
            }

            mesh.AddFan(first, first + 1, 3);
        }

        return mesh;
    }
}
