using Shared.MVVM;
using Shared.UI;
using Velmora.Engine.UI;

namespace UISample;

/// <summary>A scene that shows off one part of the UI. It needs no service, so the program can start in it.</summary>
public abstract partial class SceneVM<T, TModel> : VM<TModel>
    where T : SceneVM<T, TModel>, new()
    where TModel : SceneModel, new()
{
    protected Component? _bannerArea;

    private Label _title = null!;
    private BaseButton _backBtn = null!;

    public override async Task InitAsync(TModel prop)
    {
        await base.InitAsync(prop);
        Show();
    }

    /// <summary>Loads the scene directly, without a cover or a context.</summary>
    public virtual void Exit(string sceneName) => Runtime.Current.Scenes.Load(sceneName);

    public virtual void SetVisibleBannerArea(bool isOn) => _bannerArea?.SetActive(isOn);

    protected override void OnStart() => InitAsync(new TModel()).Forget();

    protected override void Bind()
    {
        _title.Text = _prop.Name;
        _prop.IsBannerArea.Subscribe(SetVisibleBannerArea).AddTo(this);
    }

    protected override void SetEvent() => _backBtn.OnClick.Subscribe(_ => GoBack()).AddTo(this);

    /// <summary>Fills the scene, once it is bound.</summary>
    protected virtual void Show()
    {
    }

    protected virtual void GoBack() => Exit(SceneName.UISample_00_Top);
}
