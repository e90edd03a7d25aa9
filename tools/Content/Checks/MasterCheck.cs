namespace Velmora.Content.Checks;

public static class MasterCheck
{
    public static List<Problem> Run(MasterFolder folder)
    {
        var (game, _) = folder.Read();
        return [.. game.StageNormal.Values.AsParallel().AsOrdered().SelectMany(s => StageCheck.Faults(s).Select(f => new Problem("stage_normal", s.Id, f)))];
    }
}
