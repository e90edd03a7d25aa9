using Velmora3DEngine.Arrow;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Booster;

/// <summary>A booster that waits for the player to choose an arrow.</summary>
public interface ITargetSelectionBooster
{
    BoosterType Type { get; }

    /// <summary>Shown while the booster waits for the choice.</summary>
    string InstructionText { get; }

    bool CanSelect(ArrowModel arrow);

    Task ApplyEffect(ArrowModel arrow, ArrowVM? arrowVM, Velmora3DGameModel gameModel, CancellationToken cancellation);

    void OnCancel();
}
