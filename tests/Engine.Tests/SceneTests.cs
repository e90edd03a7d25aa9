/*
 * Checks the life of scene objects: the order of component callbacks, loading, hiding, reparenting
 * and errors. Probe components write each callback into the shared list _calls, which tests
 * compare with the full expected order. Changes such as Destroy and Load are requested first and
 * then carried out by stepping the runtime, so the steps between calls and assertions matter.
 */
namespace Velmora.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestRuntime _run = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Asks the runtime at each use, so after a load has been carried out it gives the new scene
    /// and not the one the test began with.
    /// </summary>
    private Scene Scene => _run.Runtime.Scenes.Active;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_component_hears_of_each_step_of_its_life_in_order()
    {
        var probe = NewProbe();
        probe.Lifetime.Register(() => _calls.Add("cancel"));
        Assert.Empty(_calls);

        Scene.Add(probe);
        _run.Step();
        _run.Runtime.SetFocus(false);
        // The repeated call must add no second "focus False" to the list.
        _run.Runtime.SetFocus(false);
        _run.Runtime.SetBackground(true);
        probe.Owner.Destroy();
        Assert.False(probe.IsDestroyed);
        _run.Step(2);

        // The destroyed object still gets one "update" and "late" before "disable", and its
        // lifetime is cancelled last. The second of the two steps adds nothing.
        Assert.Equal(
            ["create", "enable", "start", "update", "late", "focus False", "pause", "update", "late", "disable", "destroy", "cancel"],
            _calls);
    }

    [Fact]
    public void A_loaded_scene_has_started_before_its_first_frame_is_drawn()
    {
        _run.Runtime.Catalog.SetScene("Next", () => [NewProbe().Owner]);
        _run.Runtime.Scenes.Load("Next");
        _run.Step();
        // No "update" yet: the frame that loads the scene only starts its components.
        Assert.Equal(["create", "enable", "start"], _calls);
    }

    [Fact]
    public void A_child_of_a_hidden_object_is_created_but_does_not_run_until_it_is_shown()
    {
        var parent = Scene.Add(new SceneObject("Parent"));
        parent.SetActive(false);
        NewProbe().Owner.SetParent(parent);
        _run.Step();
        Assert.Equal(["create"], _calls);

        parent.SetActive(true);
        _run.Step();
        Assert.Equal(["create", "enable", "start", "update", "late"], _calls);
    }

    [Fact]
    public void A_load_destroys_all_but_the_objects_that_are_kept()
    {
        var kept = Scene.Add(new SceneObject("Kept"));
        // Passing through a parent in the scene and then leaving it makes this object a root of
        // that scene, although it was never added directly.
        var freed = new SceneObject("Freed").SetParent(Scene.Add(new SceneObject("Old"))).SetParent(null);
        kept.KeepAcrossScenes();
        _run.Runtime.Catalog.SetScene("Next", () => [new SceneObject("New")]);

        _run.Runtime.Scenes.Load("Next");
        _run.Step();

        Assert.True(freed.IsDestroyed);
        Assert.True(kept.IsActive);
        Assert.Equal("New", Assert.Single(Scene.Roots).Name);
    }

    [Fact]
    public void An_object_that_leaves_a_mirrored_parent_keeps_its_place_in_the_world()
    {
        var pivot = Scene.Add(new SceneObject("Pivot"));
        var child = new SceneObject("Child").SetParent(pivot);
        child.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        // Reads the world position before the pivot changes, so that a remembered pose that is not
        // renewed would fail the test.
        _ = child.Transform.Position;
        pivot.Transform.LocalScale = new Vector3(1f, 1f, -1f);
        pivot.Transform.LocalRotation = Rotation.Euler(0f, 90f, 0f);

        child.SetParent(null, keepWorldPose: true);

        var point = child.Transform.TransformPoint(Vector3.UnitZ);
        // In the pivot's space the point is (1, 2, 4). Mirroring gives (1, 2, -4), and the quarter
        // turn about y maps (x, y, z) to (z, y, -x), hence (-4, 2, -1).
        Assert.Equal(0f, Vector3.Distance(new Vector3(-4f, 2f, -1f), point), tolerance: 1e-4f);
    }

    [Fact]
    public void An_error_in_one_component_is_reported_and_the_others_still_run()
    {
        Scene.Add(new SceneObject("Broken")).Add(new Probe(call => _ = call == "update" ? throw new IOException() : 0));
        Scene.Add(NewProbe());

        Assert.Throws<IOException>(() => _run.Step());
        // The broken probe writes nothing to _calls, so "late" can only come from the second one.
        Assert.Contains("late", _calls);
        Assert.Contains(nameof(IOException), File.ReadAllText(_run.Runtime.DataPath("log.txt")));
    }

    /// <summary>
    /// The probe's object is in no scene yet; the test adds or parents it itself.
    /// </summary>
    private Probe NewProbe() => new SceneObject("Probe").Add(new Probe(_calls.Add));

    /// <summary>
    /// Passes the name of each callback to the given action, which may throw to play a failing
    /// component.
    /// </summary>
    private sealed class Probe(Action<string> record) : Component
    {
        protected override void OnCreate() => record("create");

        protected override void OnEnable() => record("enable");

        protected override void OnStart() => record("start");

        protected override void OnUpdate() => record("update");

        protected override void OnLateUpdate() => record("late");

        protected override void OnPause(bool isPaused) => record("pause");

        protected override void OnFocus(bool hasFocus) => record($"focus {hasFocus}");

        protected override void OnDisable() => record("disable");

        protected override void OnDestroy() => record("destroy");
    }
}
