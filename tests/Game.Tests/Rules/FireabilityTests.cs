/*
 * Checks the aids built on top of the path rules: tap areas, the free side of a double arrow, end
 * gaps and hints. Stages are one row of voxels with arrows on top, so an arrow is free when
 * nothing lies ahead of it in the row. ArrowFireabilityModel keeps the results of its last
 * Refresh, which must be repeated after a move.
 */
using Velmora3DEngine.Core;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;
using static Velmora.Game.Tests.Rules.Board;
using static Velmora3DEngine.Core.ArrowFireabilityModel;

namespace Velmora.Game.Tests.Rules;

public sealed class FireabilityTests
{
    [Fact]
    public void Tap_areas_favour_a_free_arrow_over_its_blocked_neighbour()
    {
        var game = Start(Row(3), $"right,#000,{Top(0)}|right,#000,{Top(1)}|right,#000,{Top(2)}");
        var fireability = new ArrowFireabilityModel();

        fireability.Refresh(game.Arrows, game.Voxel);
        // A free arrow gets 2, a blocked one beside it 0.72, and a blocked one without a free
        // neighbour stays at 1. Once arrow 2 has left, arrow 1 moves up to 2 and arrow 0 drops to
        // 0.72.
        Assert.Equal([1f, 0.72f, 2f], game.Arrows.Keys.Select(fireability.GetHitAreaScale));

        game.Play(2);
        fireability.Refresh(game.Arrows, game.Voxel);
        Assert.Equal([0.72f, 2f], game.Arrows.Keys.Select(fireability.GetHitAreaScale));
    }

    [Theory]
    [InlineData("", DoubleArrowFireableSide.Head)]
    [InlineData("3,0,0:+y", DoubleArrowFireableSide.Tail)]
    [InlineData("3,0,0:+y 0,0,0:+y", DoubleArrowFireableSide.None)]
    public void A_double_arrow_is_free_at_its_head_before_its_tail(string blocked, DoubleArrowFireableSide side)
    {
        // The double arrow has its head on cell 2 and its tail on cell 1, so a blocker on cell 3
        // stops the head and one on cell 0 the tail.
        var game = Start(Row(4), $"right,#000,double,{Top(2, 1)}{(blocked is "" ? "" : $"|up,#000,{blocked}")}");

        Assert.Equal(side, GetDoubleArrowFireableSide(game.Arrows["arrow_0"], game.Voxel));
    }

    [Fact]
    public void Like_ends_that_point_into_each_other_are_drawn_apart()
    {
        var game = Start(
            Row(7), $"left,#000,{Top(0, 1)}|right,#000,{Top(3, 2)}|left,#000,{Top(4, 5)}|left,#000,{Top(6)}");
        var fireability = new ArrowFireabilityModel();

        fireability.Refresh(game.Arrows, game.Voxel);

        // Each pair is tail, then head. Tails meet at cells 1 and 2 and heads at 3 and 4, so those
        // ends get 0.1; at 5 and 6 a tail meets a head, which needs no gap.
        Assert.Equal(
            [(0.1f, 0f), (0.1f, 0.1f), (0f, 0.1f), (0f, 0f)], game.Arrows.Keys.Select(fireability.GetEndSeparations));
    }

    [Fact]
    public void The_hint_picks_a_free_arrow_and_stands_when_there_is_none()
    {
        using var run = new TestRuntime();
        var game = Start(Row(3), $"right,#000,{Top(0)}|right,#000,{Top(1)}");
        var hint = new HintModel();

        Assert.Equal("arrow_1", hint.SelectHintTarget(game.Arrows, arrow => IsArrowFireable(arrow, game.Voxel)));
        // Finding no candidate returns null but leaves the earlier hint in place.
        Assert.Null(hint.SelectHintTarget(game.Arrows, _ => false));
        Assert.True(hint.IsHinted("arrow_1"));
    }

    [Theory]
    [InlineData(0, false, 0, 1)]
    [InlineData(1, false, 0, 1)]
    [InlineData(2, true, 1, 1)]
    public void The_hint_looks_past_a_voxel_that_hides_the_cell(int layout, bool isOccluded, float x, float y)
    {
        // The voxel below the cell and the one beside its column hide nothing. The one two above
        // it does, and the view then tilts from straight up to halfway towards +x.
        int[][] others = [[0, -1, 0], [1, 2, 0], [0, 2, 0]];
        var grid = new VoxelGrid(3, 3, 3, [[0, 0, 0], others[layout]]);

        Assert.Equal(
            new(isOccluded, Vector3.Normalize(new(x, y, 0))),
            HintOcclusionChecker.CheckAndGetAdjustedDirection("0,0,0:+y", grid));
    }
}
