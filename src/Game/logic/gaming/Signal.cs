namespace Ostra.Duderu.Logic;

/// <summary>Tells whichever screens are listening; the rules never depend on being heard.</summary>
static class Signal
{
    const MessengerMode Mode = MessengerMode.DONT_REQUIRE_LISTENER;

    public static void Send(string name) => Messenger.Broadcast(name, Mode);

    public static void Send<T>(string name, T value) => Messenger<T>.Broadcast(name, value, Mode);

    public static void Send<T, U>(string name, T first, U second) => Messenger<T, U>.Broadcast(name, first, second, Mode);
}
