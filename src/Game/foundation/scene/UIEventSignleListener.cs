/*
 * Lets callers receive scene events by setting delegates, without writing a handler class. OnStart
 * adds one Relay component to the same object for each callback that is set. SceneEventSystem
 * offers an event to all the handlers on its target, and each relay passes on only the kind it was
 * built with. The listener itself handles no events; it only installs the relays.
 */
namespace Ostra.Duderu.UIStructure;

/// <summary>Relays a scene object's events to plain callbacks: those that are set by the time it starts.</summary>
sealed class UIEventSignleListener : SceneComponent
{
    /// <summary>
    /// These are read once, in OnStart. Delegates are immutable, so assigning or adding to a field
    /// afterwards does not reach the relay already installed.
    /// </summary>
    public Callback<SceneEvent>? onClick = null, onDoubleClick = null, onScroll = null;
    public Callback<SceneEvent>? onPointEnter = null, onPointExit = null, onPointDown = null, onPointUp = null;
    public Callback<SceneEvent>? onBeginDrag = null, onDrag = null, onEndDrag = null, onDrop = null;
    public Callback<SceneEvent>? onSelect = null, onDeselect = null, onMove = null, onSubmit = null, onCancel = null;

    /// <summary>
    /// Gives the listener already on the object, so several callers share one and should add to its
    /// callbacks rather than overwrite them.
    /// </summary>
    public static UIEventSignleListener Get(SceneObject target) => target.Get<UIEventSignleListener>() ?? target.Add<UIEventSignleListener>();

    protected override void OnStart()
    {
        var click = onClick;
        // A double click is a click whose count is exactly 2, so a third quick click does not fire
        // it again. The plain click callback runs for each of them, and before the double click
        // one. Combining works on a local copy, which leaves the field unchanged, and also when no
        // plain callback is set.
        if (onDoubleClick is { } doubleClick)
            click += e => (e.ClickCount == 2 ? doubleClick : null)?.Invoke(e);

        Install<UIEventPointerClick>(click);
        Install<UIEventScoll>(onScroll);
        Install<UIEventSelect>(onSelect);
        Install<UIEventDeselect>(onDeselect);
        Install<UIEventPointerEnter>(onPointEnter);
        Install<UIEventPointerExit>(onPointExit);
        Install<UIEventPointerDown>(onPointDown);
        Install<UIEventPointerUp>(onPointUp);
        Install<UIEventBeginDrag>(onBeginDrag);
        Install<UIEventDrag>(onDrag);
        Install<UIEventEndDrag>(onEndDrag);
        Install<UIEventDrop>(onDrop);
        Install<UIEventMove>(onMove);
        Install<UIEventSubmit>(onSubmit);
        Install<UIEventCancel>(onCancel);
    }

    void Install<T>(Callback<SceneEvent>? callback) where T : Relay, new()
    {
        // An event without a callback costs no component.
        if (callback != null)
            Owner.Add(new T { Callback = callback });
    }

    /// <summary>
    /// The kind is fixed by each subclass below, which gives every event its own component type on
    /// the object.
    /// </summary>
    public abstract class Relay(SceneEventKind kind) : SceneComponent, ISceneEventHandler
    {
        public Callback<SceneEvent>? Callback { get; init; }

        public void Handle(SceneEvent e)
        {
            // Send hands every relay each event that reaches the object, so the others must be
            // filtered out here.
            if (e.Kind == kind)
                Callback?.Invoke(e);
        }
    }

    public sealed class UIEventPointerClick() : Relay(SceneEventKind.Click);
    public sealed class UIEventScoll() : Relay(SceneEventKind.Scroll);
    public sealed class UIEventSelect() : Relay(SceneEventKind.Select);
    public sealed class UIEventDeselect() : Relay(SceneEventKind.Deselect);
    public sealed class UIEventPointerEnter() : Relay(SceneEventKind.Enter);
    public sealed class UIEventPointerExit() : Relay(SceneEventKind.Exit);
    public sealed class UIEventPointerDown() : Relay(SceneEventKind.Down);
    public sealed class UIEventPointerUp() : Relay(SceneEventKind.Up);
    public sealed class UIEventBeginDrag() : Relay(SceneEventKind.BeginDrag);
    public sealed class UIEventDrag() : Relay(SceneEventKind.Drag);
    public sealed class UIEventEndDrag() : Relay(SceneEventKind.EndDrag);
    public sealed class UIEventDrop() : Relay(SceneEventKind.Drop);
    public sealed class UIEventMove() : Relay(SceneEventKind.Move);
    public sealed class UIEventSubmit() : Relay(SceneEventKind.Submit);
    public sealed class UIEventCancel() : Relay(SceneEventKind.Cancel);
}
