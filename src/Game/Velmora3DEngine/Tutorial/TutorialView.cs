using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Tutorial;

/// <summary>Shows a stage's tap, swipe and pinch hints, each until the player has done enough of it.</summary>
public sealed class TutorialView : Component
{
    private const float SwipeTutorialThreshold = 500f;
    private const float PinchTutorialThreshold = 200f;
    private const float FingerHideAngleThreshold = 45f;
    private const float CoverFadeSeconds = 0.15f;

    private TutorialFingerView _tutorialFinger = null!;
    private TutorialSwipeView _swipeTutorial = null!;
    private TutorialPinchView _pinchTutorial = null!;
    private CanvasGroup _group = null!;
    private Quaternion _tutorialFingerPivotRot;

    /// <summary>The last of the swipe and pinch hints has gone. The finger plays no part in it.</summary>
    public event Action? OnAllTutorialsDismissed;

    public bool IsShowingSwipeOrPinch => _swipeTutorial.IsShowing || _pinchTutorial.IsShowing;

    public bool IsShowingAnyTutorial => _tutorialFinger.IsShowing || IsShowingSwipeOrPinch;

    public static TutorialView Create(SceneObject parent)
    {
        var view = SceneObject.With<TutorialView>(parent);
        view._group = Kit.Canvas(
            CanvasOrder.BoardOverlay,
            view._tutorialFinger = TutorialFingerView.Build().Hidden(),
            view._swipeTutorial = TutorialSwipeView.Build().Hidden(),
            view._pinchTutorial = TutorialPinchView.Build().Hidden()).As<CanvasGroup>();
        view._group.Owner.SetParent(view.Owner);
        return view;
    }

    public void ShowOnGameStart(TutorialParams tutorial)
    {
        if (tutorial.IsTutorial)
        {
            ShowTutorialFinger(tutorial);
        }

        if (tutorial.IsSwipeTutorial)
        {
            _swipeTutorial.Show();
        }

        if (tutorial.IsPinchTutorial)
        {
            _pinchTutorial.Show();
        }
    }

    /// <summary>Call every frame, with the distances that the player has dragged and pinched on this board.</summary>
    public void UpdateTutorials(float cumulativeDrag, float cumulativePinch, Quaternion pivotRotation)
    {
        if (Rotation.Angle(pivotRotation, _tutorialFingerPivotRot) > FingerHideAngleThreshold)
        {
            HideFinger();
        }
        else if (_tutorialFinger.IsShowing)
        {
            _tutorialFinger.UpdatePosition();
        }

        UpdateGesture(_swipeTutorial, isLearnt: cumulativeDrag >= SwipeTutorialThreshold);
        UpdateGesture(_pinchTutorial, isLearnt: cumulativePinch >= PinchTutorialThreshold);
    }

    public void HideFinger() => _tutorialFinger.Hide();

    /// <summary>Fades the hints out while something stands over the board, and back in: they are not done with.</summary>
    public void SetCovered(bool isCovered)
    {
        _group.KillTweens();
        _group.FadeTo(isCovered ? 0 : 1, CoverFadeSeconds).Unscaled();
    }

    /// <summary>Points at the cell behind the head, which an arrow of one cell does not have.</summary>
    private void ShowTutorialFinger(TutorialParams tutorial)
    {
        var arrow = tutorial.Arrows.GetValueOrDefault($"arrow_{tutorial.TutorialArrowIndex}");
        if (arrow is { AllCellIds: [_, var cellId, ..] })
        {
            _tutorialFinger.Show(tutorial.Voxel.CenterOf(Cell.Parse(cellId)), tutorial.StagePivot, tutorial.Camera);
            _tutorialFingerPivotRot = tutorial.StagePivot.Rotation;
        }
    }

    private void UpdateGesture(TutorialOverlay gesture, bool isLearnt)
    {
        if (!gesture.IsShowing)
        {
            return;
        }

        if (isLearnt)
        {
            gesture.Hide();
            TryNotifyAllDismissed();
        }
        else
        {
            gesture.UpdateAnimation();
        }
    }

    private void TryNotifyAllDismissed()
    {
        if (!IsShowingSwipeOrPinch)
        {
            OnAllTutorialsDismissed?.Invoke();
        }
    }
}
