using Shared.Database.Game;
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;
using static Velmora3DEngine.Core.ArrowFireabilityModel;

namespace Velmora.Content.Checks;

/// <summary>A stage played through the game model by a player who never bounces.</summary>
internal sealed class Playthrough
{
    // A double arrow can shuttle between two pause cells for ever.
    private const int MostTapsPerArrow = 50;

    private readonly Velmora3DGameModel _game;
    private int _tapsLeft;

    public Playthrough(StageNormalDTO stage)
    {
        _game = StageDataConverter.CreateGameModel(stage, new());
        _tapsLeft = _game.Arrows.Count * MostTapsPerArrow;
        _game.OnArrowFired.Merge(_game.OnArrowPaused).Subscribe(Record);
        _game.OnArrowPaused.Subscribe(
            move => _game.OnPauseAnimationComplete(move.Arrow.Id, move.Result, move.TapReverse));
        _game.State.ChangeState(GameStateType.Playing);
    }

    public Velmora3DGameModel Game => _game;

    /// <summary>What has made a difference to a move so far.</summary>
    public Features FeaturesMet { get; private set; }

    /// <summary>The moves so far to which a feature has made a difference.</summary>
    public int FeatureMoves { get; private set; }

    public IEnumerable<ArrowModel> FreeArrows => _game.Arrows.Values.Where(CanTap);

    /// <summary>Always taps the first free arrow, as the developer auto-clear does.</summary>
    public bool ClearsInOrder()
    {
        while (FreeArrows.FirstOrDefault() is { } arrow)
        {
            Tap(arrow);
        }

        return _game.State.CurrentState.Value == GameStateType.Clear;
    }

    /// <summary>Sends every free arrow as far as it goes, again and again, and counts how often.</summary>
    public int CountRounds()
    {
        var rounds = 0;
        for (; FreeArrows.ToList() is [_, ..] free; rounds++)
        {
            foreach (var arrow in free)
            {
                while (CanTap(arrow))
                {
                    Tap(arrow);
                }
            }
        }

        return rounds;
    }

    private void Record(ArrowMove move)
    {
        var met = move.Result.FeaturesMet() | (move.TapReverse ? Features.Double : Features.None);
        FeaturesMet |= met;
        FeatureMoves += met == Features.None ? 0 : 1;
    }

    private bool CanTap(ArrowModel arrow) => _tapsLeft > 0 && IsArrowFireable(arrow, _game.Voxel);

    private void Tap(ArrowModel arrow)
    {
        _tapsLeft--;
        var byTail = GetDoubleArrowFireableSide(arrow, _game.Voxel) == DoubleArrowFireableSide.Tail;
        _game.FireArrow(arrow.Id, byTail ? arrow.AllCellIds.Count - 1 : -1);
    }
}
