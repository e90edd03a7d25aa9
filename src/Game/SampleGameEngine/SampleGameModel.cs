using Shared.MVVM;

namespace SampleGameEngine;

/// <summary>The model of the template game, with one property and one event as patterns to copy.</summary>
public sealed class SampleGameModel : Model
{
    private readonly ReactiveProperty<int> _sampleProperty = new();
    private readonly Subject<int> _onSampleEvent = new();

    public ReadOnlyReactiveProperty<int> SampleProperty => _sampleProperty;

    public Observable<int> OnSampleEvent => _onSampleEvent;

    public StateModel State { get; } = new();

    public void ExcSampleEvent() => _onSampleEvent.OnNext(1);
}
