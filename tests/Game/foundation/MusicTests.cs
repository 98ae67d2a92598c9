using Ostra.Playtest;

namespace Ostra.Tests;

public class MusicTests
{
    [Fact]
    public void SoundsWaitForTheirClipRepeatAndObeyTheSwitch() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        int Plays(string name) => game.Host.PlayedSounds.Count(played => played == name);

        for (int i = 0; i < 3; i++)
            MusicLogic.PlayMusic("sc_get");
        MusicLogic.PlayUIExtraMusic("s_select", 4);
        game.Wait(6);
        Assert.Equal((3, 4), (Plays("sc_get"), Plays("s_select")));

        PlayerLogic.s_IsOpenMusic = false;
        MusicLogic.PlayMusic("sc_get");
        Assert.Equal(3, Plays("sc_get"));
    });

    [Fact]
    public void TheSpecialTrackComesBackAfterAnInterruptionAndFadesOut() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        MusicLogic.StopBgm();
        bool Playing(string name) => AudioSystem.Instance!.Owner.GetAllInChildren<AudioSource>().Any(source => source.IsPlaying && source.Clip!.Name == name);

        MusicLogic.PlaySpecialUIBgm("s_bgm", true);
        MusicLogic.PlaySpecialUIBgm("sc_win", false);
        game.WaitUntil(() => Playing("sc_win") && !Playing("s_bgm"), "the interruption");
        game.WaitUntil(() => Playing("s_bgm"), "the track to come back");

        MusicLogic.StopSpecialUIBgm();
        game.Wait(2);
        Assert.True(Playing("s_bgm"));
        game.Wait(1);
        Assert.False(Playing("s_bgm"));
    });
}
