/*
 * Ends a sample game by tapping both of its endings in turn and checks that the first one stands;
 * Init hands over the model before StartGame is called.
 */
using SampleGameEngine;

namespace Velmora.Game.Tests.DevTools;

public sealed class SampleGameTests
{
    [Theory]
    [InlineData("Clear", "Fail", StateType.Clear, StateType.Clear)]
    [InlineData("Fail", "Clear", StateType.Fail, StateType.Playing)]
    public void The_first_ending_stands_and_only_a_fail_can_be_revived(
        string first, string second, StateType ending, StateType revived)
    {
        using var run = new TestRuntime();
        var model = new SampleGameModel();
        var game = run.Show(SampleGameVM.Build());
        game.Init(model);
        game.StartGame();

        run.Tap(first);
        run.Tap(second);
        Assert.Equal(ending, model.State.CurrentState.CurrentValue);

        // Revive turns Fail back into Playing but leaves Clear as it is.
        model.State.Revive();
        Assert.Equal(revived, model.State.CurrentState.CurrentValue);
    }
}
