using Shared.Database.Game;

namespace Velmora.Content.Checks;

/// <summary>How a stage plays.</summary>
/// <param name="Free">The arrows that can move at the start.</param>
/// <param name="Coverage">The share of the cells that arrows lie on.</param>
/// <param name="Rounds">How often every free arrow has to be taken.</param>
/// <param name="Features">Those that make a difference to a move.</param>
public sealed record StageFigures(int Arrows, int Free, float Coverage, int Rounds, Features Features)
{
    public static StageFigures Of(StageNormalDTO stage)
    {
        var play = new Playthrough(stage);
        var (arrows, free) = (play.Game.Arrows.Count, play.FreeArrows.Count());
        var covered = play.Game.Arrows.Values.Sum(arrow => arrow.AllCellIds.Count);
        var rounds = play.CountRounds();
        return new(arrows, free, (float)covered / play.Game.Voxel.ExposedFaces.Count, rounds, play.FeaturesMet);
    }

    public override string ToString() =>
        $"{Arrows,3} arrows, {Free,2} free, {Coverage * 100,3:F0} % covered, {Rounds,2} rounds  {Features}";
}
