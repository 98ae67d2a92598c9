namespace Ostra.Duderu.UIStructure;

/// <summary>Relays a scene object's events to plain callbacks: those that are set by the time it starts.</summary>
sealed class UIEventSignleListener : SceneComponent
{
    public Callback<SceneEvent>? onClick = null, onDoubleClick = null, onScroll = null;
    public Callback<SceneEvent>? onPointEnter = null, onPointExit = null, onPointDown = null, onPointUp = null;
    public Callback<SceneEvent>? onBeginDrag = null, onDrag = null, onEndDrag = null, onDrop = null;
    public Callback<SceneEvent>? onSelect = null, onDeselect = null, onMove = null, onSubmit = null, onCancel = null;

    public static UIEventSignleListener Get(SceneObject target) => target.Get<UIEventSignleListener>() ?? target.Add<UIEventSignleListener>();

    protected override void OnStart()
    {
        var click = onClick;
        if (onDoubleClick is { } doubleClick)
            click += e => (e.ClickCount == 2 ? doubleClick : null)?.Invoke(e);

        // In the order of SceneEventKind.
        Callback<SceneEvent>?[] callbacks =
        [
            click, onScroll, onSelect, onDeselect, onPointEnter, onPointExit, onPointDown, onPointUp,
            onBeginDrag, onDrag, onEndDrag, onDrop, onMove, onSubmit, onCancel,
        ];
        foreach (var (kind, callback) in callbacks.Index().Where(entry => entry.Item != null))
            Owner.Add(new Relay { Kind = (SceneEventKind)kind, Callback = callback });
    }

    sealed class Relay : SceneComponent, ISceneEventHandler
    {
        public SceneEventKind Kind { get; init; }
        public Callback<SceneEvent>? Callback { get; init; }

        public void Handle(SceneEvent e)
        {
            if (e.Kind == Kind)
                Callback?.Invoke(e);
        }
    }
}
