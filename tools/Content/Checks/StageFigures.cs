using Shared.Database.Game;

namespace Velmora.Content.Checks;

/// <summary>How a stage plays.</summary>
/// <param name="Free">The arrows that can move at the start.</param>
/// <param name="Coverage">The share of the cells that arrows lie on.</param>
/// <param name="Rounds">How often every free arrow has to be taken.</param>
/// <param name="Features">Those that make a difference to a move.</param>
/// <param name="FeatureMoves">The moves to which they make it.</param>
public sealed record StageFigures(int Arrows, int Free, float Coverage, int Rounds, Features Features, int FeatureMoves)
{
    public static StageFigures Of(StageNormalDTO stage)
    {
        var play = new Playthrough(stage);
        var (arrows, free) = (play.Game.Arrows.Count, play.FreeArrows.Count());
        var covered = play.Game.Arrows.Values.Sum(arrow => arrow.AllCellIds.Count);
        var rounds = play.CountRounds();
        var coverage = (float)covered / play.Game.Voxel.ExposedFaces.Count;
        return new(arrows, free, coverage, rounds, play.FeaturesMet, play.FeatureMoves);
    }

    public override string ToString() =>
        $"{Arrows,3} arrows, {Free,2} free, {Coverage * 100,3:F0} % covered, {Rounds,2} rounds"
        + (Features == Features.None ? "" : $", {FeatureMoves} moves with {Features}");
}
