/*
 * Pulses a translucent copy of the resting arrow, frame by frame. CreateGhost hangs renderers for
 * the resting meshes under one pivot with one new material, so PlayGhostPulse animates the copy
 * through these two alone.
 */
using Velmora.Engine.Rendering;

namespace Velmora3DEngine.Arrow;

public sealed partial class ArrowVM
{
    private const float GhostAlpha = 0.5f;

    /// <summary>Lets a translucent copy swell and fade several times, unless the arrow moves or goes.</summary>
    public async Task PlayGhostPulse(
        Shader shader,
        Color color,
        int count,
        float interval,
        float duration,
        float targetScale,
        CancellationToken token)
    {
        // Tested again after the interval too, so an arrow hidden between pulses starts no further
        // ghost.
        for (var pulse = 0; pulse < count && _meshBuilder.BodyRoot.IsActive; pulse++)
        {
            var material = new Material(shader);
            var pivot = CreateGhost(material);
            for (var elapsed = 0f; elapsed < duration && _meshBuilder.BodyRoot.IsActive;)
            {
                elapsed += Time.Delta;
                // Halfway through, OutQuad gives 0.75: a target scale of 1.2 has reached 1.15 and
                // alpha has dropped to 0.125.
                var swell = Ease.OutQuad.Evaluate(Mathf.Clamp01(elapsed / duration));
                pivot.Transform.LocalScale = new(float.Lerp(1, targetScale, swell));
                material.Color = color.WithAlpha(GhostAlpha * (1 - swell));
                await Wait.NextFrame(token);
            }

            pivot.Destroy();
            await Wait.Seconds(pulse < count - 1 ? interval : 0, token);
        }
    }

    /// <summary>Copies the resting arrow under a pivot at the middle of its cells.</summary>
    private SceneObject CreateGhost(Material material)
    {
        // Sums each cell's share of the mean, so an empty arrow gives zero without a division.
        var center = Cells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Pos / Cells.Count);
        var pivot = new SceneObject("GhostPivot").SetParent(Owner);
        pivot.Transform.LocalPosition = center;
        foreach (var (renderer, _) in _meshBuilder.RendererFaces)
        {
            // The opposite offset cancels the pivot's, so the copy starts exactly over the arrow
            // and swells about its middle.
            MeshRenderer.Create("Ghost", pivot, renderer.Mesh, material).Transform.LocalPosition = -center;
        }

        return pivot;
    }
}
