/*
 * Lets code raise named events without knowing who handles them. The number and types of the
 * arguments select the class, which only supplies the matching Callback type; storing, checking
 * and lookup happen in MessengerInternal. Because the table is shared, an event name has one
 * signature at a time: while an int handler is registered, adding a bool handler under the same
 * name throws.
 */
namespace Ostra.Duderu.Common;

// One bus class for each number of arguments; all of them share MessengerInternal's table.

static class Messenger
{
    public static void AddListener(string eventType, Callback handler) => MessengerInternal.Add(eventType, handler);

    /// <summary>
    /// Needs the same method and target that were added; a second lambda with the same body matches
    /// nothing and leaves the first one registered.
    /// </summary>
    public static void RemoveListener(string eventType, Callback handler) => MessengerInternal.Remove(eventType, handler);

    /// <summary>
    /// Uses REQUIRE_LISTENER, so a broadcast that nobody listens to throws; pass
    /// DONT_REQUIRE_LISTENER to the other overload where that is acceptable.
    /// </summary>
    public static void Broadcast(string eventType) =>
        Broadcast(eventType, MessengerInternal.DEFAULT_MODE);

    /// <summary>
    /// Handlers run synchronously in the order they were added; an exception in one stops the rest
    /// and reaches the broadcaster.
    /// </summary>
    public static void Broadcast(string eventType, MessengerMode mode) =>
        MessengerInternal.Listeners<Callback>(eventType, mode)?.Invoke();
}

static class Messenger<T>
{
    public static void AddListener(string eventType, Callback<T> handler) => MessengerInternal.Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback<T> handler) => MessengerInternal.Remove(eventType, handler);

    public static void Broadcast(string eventType, T arg1) =>
        Broadcast(eventType, arg1, MessengerInternal.DEFAULT_MODE);

    /// <summary>
    /// T must be exactly the type the handlers were added with. Callback is not variant, so
    /// broadcasting as object to string handlers ends in a BroadcastException.
    /// </summary>
    public static void Broadcast(string eventType, T arg1, MessengerMode mode) =>
        MessengerInternal.Listeners<Callback<T>>(eventType, mode)?.Invoke(arg1);
}

static class Messenger<T, U>
{
    public static void AddListener(string eventType, Callback<T, U> handler) => MessengerInternal.Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback<T, U> handler) => MessengerInternal.Remove(eventType, handler);

    public static void Broadcast(string eventType, T arg1, U arg2) =>
        Broadcast(eventType, arg1, arg2, MessengerInternal.DEFAULT_MODE);

    public static void Broadcast(string eventType, T arg1, U arg2, MessengerMode mode) =>
        MessengerInternal.Listeners<Callback<T, U>>(eventType, mode)?.Invoke(arg1, arg2);
}

static class Messenger<T, U, V>
{
    public static void AddListener(string eventType, Callback<T, U, V> handler) => MessengerInternal.Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback<T, U, V> handler) => MessengerInternal.Remove(eventType, handler);

    public static void Broadcast(string eventType, T arg1, U arg2, V arg3) =>
        Broadcast(eventType, arg1, arg2, arg3, MessengerInternal.DEFAULT_MODE);

    public static void Broadcast(string eventType, T arg1, U arg2, V arg3, MessengerMode mode) =>
        MessengerInternal.Listeners<Callback<T, U, V>>(eventType, mode)?.Invoke(arg1, arg2, arg3);
}

static class Messenger<T, U, V, W>
{
    public static void AddListener(string eventType, Callback<T, U, V, W> handler) => MessengerInternal.Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback<T, U, V, W> handler) => MessengerInternal.Remove(eventType, handler);

    public static void Broadcast(string eventType, T arg1, U arg2, V arg3, W arg4) =>
        Broadcast(eventType, arg1, arg2, arg3, arg4, MessengerInternal.DEFAULT_MODE);

    public static void Broadcast(string eventType, T arg1, U arg2, V arg3, W arg4, MessengerMode mode) =>
        MessengerInternal.Listeners<Callback<T, U, V, W>>(eventType, mode)?.Invoke(arg1, arg2, arg3, arg4);
}
