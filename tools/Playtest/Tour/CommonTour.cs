namespace Ostra.Playtest;

/// <summary>The windows that the whole game shares, and the two rewarded spots.</summary>
sealed class CommonTour : Tour
{
    protected override void Walk()
    {
        foreach (string package in new[] { UIPkgNames.PKG_HOME, UIPkgNames.PKG_GAMING })
            SingleCoroutine.Loading(UIMgr.LoadPackageSync(package));
        Game.Wait(0.1f);

        Messages();
        Bubbles();
        Notices();

        foreach (string spot in new[] { "SpotRadio", "SpotRiver" })
        {
            SDKMain.Instance.ShowRewardAd(null, null);
            Shot(spot, settle: 1.5f);
            Shot(spot, "earned", settle: 3.7f);
            Game.Wait(1);
        }
    }

    void Messages()
    {
        UIWindows.ShowOkTipWin("The pharmacy is ours. Somebody put the kettle on.", "Good");
        UIWindows.ShowOkTipWin(string.Join('\n', Enumerable.Range(1, 14).Select(house => $"House {house} brought in [b]{GameFunc.ParseNum(MathF.Pow(37, house))}[/b] food.")), "Next", null, Align.Left);
        Shot("commonOkWindows");
        Game.Tap("okBtn");
        Shot("commonOkWindows", "long");
        Game.Tap("okBtn");

        UIWindows.ShowFadeTips(SystemTipContents.GetTipsContent("SDK_Net_Tips"));
        Shot("FadeTipWindows");
        Game.Wait(1.5f);
    }

    void Bubbles()
    {
        foreach (var (state, id, at) in new[] { ("weapon", 109, new Vector2(200, 900)), ("car", 205, new Vector2(1100, 1500)) })
        {
            UIWindows.ShowEquipTipWindows(StaticData.EquipDataMgr.GetItemInfoById(id)!, at, Vector2.Zero);
            Shot("EquipTipWindows", state);
        }
        UIWindows.HideEquipTipWindows();
    }

    void Notices()
    {
        UIWindows.ShowWarningTipWindows("Five mouths eat 50 food a week.\n", "[color=#5d0d0d]There is not enough for next week.[/color]");
        Shot("WarningTipsWindows");
        Game.Tap("closeButton");

        UIWindows.ShowExplainWindow("Fight power is the sum of the weapons that your survivors can carry.");
        Shot("AttributeExplainWindow");
        Game.Tap("AttributeExplainWindow");

        UIWindows.ShowContactUsWin();
        Shot("ContactUsWindows");
        Game.Tap("ContactUsWindows");

        UIWindows.ShowLoading();
        UIWindows.SetProgress(60);
        Shot("LoadingWindows");
        UIWindows.HideLoading();
    }
}
