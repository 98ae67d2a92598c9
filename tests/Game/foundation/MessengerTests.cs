namespace Ostra.Tests;

public class MessengerTests
{
    [Fact]
    public void ABroadcastReachesThoseWhoListenedWhenItBegan() => Fresh.Run(() =>
    {
        List<string> heard = [];
        void Leaver(int n)
        {
            heard.Add("leaver" + n);
            Messenger<int>.RemoveListener("E", Leaver);
            Messenger<int>.RemoveListener("E", Twice);
        }
        void Twice(int n) => heard.Add("twice" + n);

        Messenger<int>.AddListener("E", Leaver);
        Messenger<int>.AddListener("E", Twice);
        Messenger<int>.AddListener("E", Twice);
        Messenger<int>.Broadcast("E", 1);
        Messenger<int>.Broadcast("E", 2);
        Assert.Equal(["leaver1", "twice1", "twice1", "twice2"], heard);
    });

    [Fact]
    public void MisuseThrows() => Fresh.Run(() =>
    {
        static void Listener(bool value) { }

        Messenger.Broadcast("E", MessengerMode.DONT_REQUIRE_LISTENER);
        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger.Broadcast("E"));

        Messenger<bool>.AddListener("E", Listener);
        Assert.Throws<MessengerInternal.ListenerException>(() => Messenger.AddListener("E", () => { }));
        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger<int>.Broadcast("E", 1, MessengerMode.DONT_REQUIRE_LISTENER));

        Messenger<bool>.RemoveListener("E", Listener);
        Assert.Throws<MessengerInternal.ListenerException>(() => Messenger<bool>.RemoveListener("E", Listener));
    });
}
