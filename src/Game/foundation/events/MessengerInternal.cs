/*
 * Keeps one combined delegate per event name and guards its changes. Add and Remove check first
 * and then replace the delegate, so a rejected call leaves the registered listeners untouched;
 * Remove also drops a name whose last listener has gone. Broadcasting relies on that, since it
 * takes the presence of a name to mean that someone listens.
 */
namespace Ostra.Duderu.Common;

/// <summary>The one table of listeners behind every <see cref="Messenger"/>, and the checks against misuse.</summary>
static class MessengerInternal
{
    public static readonly Dictionary<string, Delegate?> eventTable = [];
    public static readonly MessengerMode DEFAULT_MODE = MessengerMode.REQUIRE_LISTENER;

    public static void Add(string eventType, Delegate? listener)
    {
        OnListenerAdding(eventType, listener);
        eventTable[eventType] = Delegate.Combine(eventTable[eventType], listener);
    }

    public static void Remove(string eventType, Delegate? listener)
    {
        OnListenerRemoving(eventType, listener);
        // Takes out one occurrence, the last, so a handler added twice needs two removals; the
        // result is null when none remain.
        eventTable[eventType] = Delegate.Remove(eventTable[eventType], listener);
        OnListenerRemoved(eventType);
    }

    /// <summary>Who hears a broadcast. Delegates are immutable, so listeners may come and go while it is delivered.</summary>
    public static TCallback? Listeners<TCallback>(string eventType, MessengerMode mode) where TCallback : Delegate
    {
        OnBroadcasting(eventType, mode);
        // Without an entry, this point is reached only in DONT_REQUIRE_LISTENER mode, since the
        // check above throws otherwise; null tells the caller there is nobody to invoke.
        if (!eventTable.TryGetValue(eventType, out var listeners))
            return null;
        return listeners as TCallback ?? throw CreateBroadcastSignatureException(eventType);
    }

    public static void OnListenerAdding(string eventType, Delegate? listener)
    {
        // Creates an empty entry for a new name, so that Add can read it back; while it is null no
        // types are compared, and the first listener sets the signature.
        eventTable.TryAdd(eventType, null);
        // Compared here because Delegate.Combine would also throw on mixed types, but without
        // naming the event.
        if (eventTable[eventType] is { } current && listener != null && current.GetType() != listener.GetType())
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {current.GetType().Name} and listener being added has type {listener.GetType().Name}");
    }

    public static void OnListenerRemoving(string eventType, Delegate? listener)
    {
        if (!eventTable.TryGetValue(eventType, out var current))
            throw new ListenerException($"Attempting to remove listener for type {eventType} but Messenger doesn't know about this event type.");
        if (current == null)
            throw new ListenerException($"Attempting to remove listener with for event type {eventType} but current listener is null.");
        if (listener != null && current.GetType() != listener.GetType())
            throw new ListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {current.GetType().Name} and listener being removed has type {listener.GetType().Name}");
    }

    public static void OnListenerRemoved(string eventType)
    {
        if (eventTable.GetValueOrDefault(eventType) == null)
            eventTable.Remove(eventType);
    }

    public static void OnBroadcasting(string eventType, MessengerMode mode)
    {
        if (mode == MessengerMode.REQUIRE_LISTENER && !eventTable.ContainsKey(eventType))
            throw new BroadcastException($"Broadcasting message {eventType} but no listener found.");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that Listeners can use it in a throw
    /// expression.
    /// </summary>
    public static BroadcastException CreateBroadcastSignatureException(string eventType) =>
        new($"Broadcasting message {eventType} but listeners have a different signature than the broadcaster.");

    public sealed class BroadcastException(string message) : Exception(message);

    public sealed class ListenerException(string message) : Exception(message);
}
