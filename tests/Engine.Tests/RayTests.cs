/*
 * Checks that camera rays and screen points agree, and that ray casts report the right colliders
 * in order. Each test builds its own runtime, places a few components and compares results with
 * positions worked out by hand.
 */
using Velmora.Engine.Physics;
using Velmora.Engine.Rendering;

namespace Velmora.Engine.Tests;

public sealed class RayTests
{
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1900, 700)]
    [InlineData(300, 1200)]
    public void The_ray_through_a_pixel_is_drawn_at_that_pixel(int width, int height)
    {
        using var run = new TestRuntime();
        run.Runtime.ScreenSize = new Vector2(width, height);
        var camera = run.Add<Camera>();
        camera.MinAspect = 0.5f;
        camera.Transform.Position = new Vector3(3, 4, -10);
        camera.Transform.LookAt(Vector3.Zero);
        // In clip space this pixel is (2 * 0.8 - 1, 2 * 0.3 - 1) = (0.6, -0.4). The 300 by 1200
        // case has an aspect of 0.25, below MinAspect.
        var pixel = new Vector2(width * 0.8f, height * 0.3f);

        var point = camera.ScreenPointToRay(pixel).PointAt(12);
        var clip = Vector4.Transform(new Vector4(point, 1), camera.WorldToView * camera.Projection(Screen.Size));

        Assert.InRange(Vector2.Distance(pixel, camera.WorldToScreenPoint(point).XY()), 0, 0.05f);
        Assert.InRange(Vector2.Distance(new Vector2(0.6f, -0.4f), new Vector2(clip.X, clip.Y) / clip.W), 0, 1e-4f);
        // The camera looks at the world's origin, so its own position adds nothing along Right or
        // Up, and the signs tell the point's side of the view.
        Assert.True(Vector3.Dot(point, camera.Transform.Right) > 0 && Vector3.Dot(point, camera.Transform.Up) < 0);
    }

    [Fact]
    public void Hits_come_nearest_first_in_world_distance_through_scale_and_mirroring()
    {
        using var run = new TestRuntime();
        var box = run.Add<BoxCollider>();
        (box.Transform.LocalPosition, box.Transform.LocalScale) = (new Vector3(0, 0, 10), new Vector3(1, 1, -4));
        var wall = run.Add<MeshCollider>();
        wall.Mesh = new Mesh();
        wall.Mesh.Positions.AddRange(new(-1, -1, 5), new(1, -1, 5), new(1, 1, 5), new(-1, 1, 5));
        wall.Mesh.AddQuad(0, 1, 2, 3);
        run.Add<BoxCollider>().Transform.LocalPosition = new Vector3(0, 0, -3);
        run.Add<SeparateWorld>().Owner.Add<BoxCollider>().Transform.LocalPosition = new Vector3(0, 0, 2);

        // The box spans z 8 to 12, so its hit is at 8, though in its scaled local space the
        // distance is only 2. The boxes behind the ray and in the separate world must not appear.
        Assert.Equal([new(wall, 5), new(box, 8)], Cast(x: 0));
        Assert.Equal([new(wall, 5)], Cast(x: 0.6f));
        Assert.Empty(Cast(x: 1.1f));
        wall.SetActive(false);
        Assert.Equal([new(box, 8)], Cast(x: 0));

        IEnumerable<RayHit> Cast(float x) => Raycaster.CastAll(new Ray(new(x, 0, 0), Vector3.UnitZ), World.Of(box));
    }
}
