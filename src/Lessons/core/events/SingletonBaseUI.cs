namespace Lessons.Core;

/// <summary>The base of panels and services: it finds <see cref="Main"/>, joins the bus and fits the safe area.</summary>
public abstract partial class SingletonBaseUI<T> : MonoBase where T : Component
{
    protected readonly LevelProgress levelProgress = LevelProgress.Instance;

    private readonly List<UIEventCode> list = [];

    /// <summary>The panel that <see cref="Adapt"/> fits; services keep a static of their own.</summary>
    public static T? Instance { get; private set; }

    /// <summary>Known once <see cref="GetMainInfo"/> has run.</summary>
    public Main main { get; protected set; } = null!;

    public bool isSmallAge { get; protected set; }

    /// <summary>The scene's sound-effect service at the time of <see cref="GetMainInfo"/>.</summary>
    public AudioManager audioManager { get; protected set; } = null!;

    public void GetMainInfo()
    {
        main = Main.Find() ?? main;
        if (main is not null) isSmallAge = main.period == "1";
        audioManager = AudioManager.Instance;
    }

    /// <summary>Registers for the codes, unless the component is registered for any already.</summary>
    public void BindUIEvent(params UIEventCode[] codes)
    {
        if (list.Count > 0) return;
        list.AddRange(codes);
        EventMgr.Instance.AddHandlers(list, this);
    }

    public void RemoveUIEvent(params UIEventCode[] codes)
    {
        if (list.Count == 0) return;
        EventMgr.Instance.RemoveHandlers(codes, this);
        foreach (var code in codes) list.Remove(code);
    }

    public void DispatchUIEvent(UIEventCode code, object? data = null) => EventMgr.Instance.DispatchEvent(code, data);

    public void UploadBI() { }

    /// <summary>Fits the panel's canvas and the controls of its safe area to the screen.</summary>
    public virtual void Adapt()
    {
        if (!Instance.Exists()) Instance = this as T;
        var panel = (Instance ?? (Component)this).Owner;
        var tools = Tools.Instance;
        if ((panel.Parent ?? Stage.Scenes.Find("GameCanvas")) is { } canvas) tools.CanvasAdapt(canvas);

        if (panel.Find("SafeArea/ReturnBtn") is { } back) tools.RectAndPositionAdapt(back, squareImg: true);
        if (panel.Find("SafeArea/SliderRect") is { } slider)
        {
            tools.RectAndPositionAdapt(slider, squareImg: false);
            tools.LayoutAdapt(slider.Child("ScrollView/Viewport/Content"));
        }

        if (panel.Find("SafeArea/ConfirmBtn") is { } confirm) tools.RectAndPositionAdapt(confirm, squareImg: true);
    }

    /// <summary>Leaves the bus; an override must call it.</summary>
    protected override void OnDestroy() => RemoveUIEvent([.. list]);

    private Main RequireMain() => main ??= Main.Find() ?? throw new InvalidOperationException("The stage has no object Main.");
}
