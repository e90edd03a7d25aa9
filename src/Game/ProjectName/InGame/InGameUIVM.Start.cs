using KV.StageProgress;
using ProjectName.InGame.Boosters;
using ProjectName.InGame.Tutorials;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Velmora3DEngine.Tutorial;

namespace ProjectName.InGame;

// The steps of the start sequence. Each ends at once when the stage has no need of it.
public sealed partial class InGameUIVM
{
    public async Task PlayStartEffect()
    {
        var prefab = _prop.StageProgressCellType.Pick(null, _startEffectHardPrefab, _startEffectSuperHardPrefab);
        if (_prop.IsPlayStartEffect && prefab?.Instantiate(_startEffectRoot.Owner) is { } effect)
        {
            effect.Init();
            await effect.Play();
        }
    }

    public async Task ShowGimmickTutorial()
    {
        foreach (var type in _prop.GimmickTutorialsToShow)
        {
            if (GimmickTutorialService.I.GetMaster(type) is { } record)
            {
                await Next(Open<InGameGimmickTutorialPopup>(popup => popup.Init(record, type)).OnClose);
                GimmickTutorialService.I.MarkAsShown(type);
            }
        }
    }

    public async Task ShowBoosterUnlockPopup()
    {
        var type = _prop.BoosterItem.GetUnlockAppealType();
        if (ParameterService.I.GetBool("booster_unlock_popup_enable") && BoosterService.I.GetBooster(type) is { } row)
        {
            await Next(Open<InGameBoosterUnlockPopup>(popup => popup.Init(row, type)).OnClose);
        }
    }

    /// <summary>Puts a spotlight on a newly unlocked booster until the player uses it.</summary>
    public async Task ShowBoosterTutorial()
    {
        var type = _prop.BoosterItem.GetUnlockAppealType();

        // Without one in stock, the player could never leave the spotlight.
        if (!ParameterService.I.GetBool("booster_unlock_tutorial_enable", true)
            || _boosterItem.GetButton(type) is not { } button
            || BoosterService.I.GetCount(type) <= 0)
        {
            return;
        }

        SetInputBlock(true);
        await _boosterBtnTutorial.Show(button.RectTransform);
        SetInputBlock(false);
        await Next(OnUseBooster);
        _boosterBtnTutorial.Hide();
    }

    /// <summary>Waits for the next event of a stream, for as long as the HUD lives.</summary>
    private async Task Next<T>(Observable<T> stream)
    {
        var hasCome = false;
        using var subscription = stream.Subscribe(_ => hasCome = true);
        await Wait.Until(() => hasCome, Lifetime);
    }
}
