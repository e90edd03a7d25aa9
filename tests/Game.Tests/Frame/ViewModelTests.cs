/*
 * Checks two lifetime rules of the MVVM base classes: a view model destroyed during preparation,
 * and a scene singleton whose scene is loaded twice. The private classes at the end are minimal
 * subclasses that record what the base calls, or let a test hold it at a chosen point.
 */
using Shared.MVVM;

namespace Velmora.Game.Tests.Frame;

public sealed class ViewModelTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_view_model_destroyed_while_it_prepares_disposes_its_model_and_never_binds()
    {
        var (view, model) = (_run.Add<SlowVM>(), new DisposedModel());
        // Not awaited yet: initialisation stays inside PrepareAsync until Prepared is completed,
        // which leaves time to destroy the owner first.
        var init = view.InitAsync(model);

        view.Owner.Destroy();
        _run.Step();
        // Lets preparation succeed after the destruction, the case in which Bind could still be
        // reached by mistake.
        view.Prepared.SetResult();
        _run.Await(init);

        Assert.True(model.IsDisposed);
        Assert.False(view.IsBound);
    }

    [Fact]
    public void The_first_manager_survives_loading_its_scene_again_and_the_copy_does_not()
    {
        // The factory builds a new Manager on each load, so the second load really creates a rival
        // that has to go.
        _run.Runtime.Catalog.SetScene("First", () => [SceneObject.With<Manager>().Owner]);
        _run.Runtime.Scenes.Load("First");
        _run.Step();
        var first = Manager.I;

        _run.Runtime.Scenes.Load("First");
        _run.Step();

        Assert.Same(first, Assert.Single(_run.Runtime.Scenes.FindAll<Manager>()));
    }

    private sealed class Manager : KVSceneSingleton<Manager>;

    private sealed class DisposedModel : Model
    {
        public bool IsDisposed { get; private set; }

        public override void Dispose() => IsDisposed = true;
    }

    private sealed class SlowVM : VM<DisposedModel>
    {
        public TaskCompletionSource Prepared { get; } = new();

        public bool IsBound { get; private set; }

        protected override Task PrepareAsync(CancellationToken token) => Prepared.Task;

        protected override void Bind() => IsBound = true;
    }
}
