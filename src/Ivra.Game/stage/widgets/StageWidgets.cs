namespace Ivra.Stage;

/// <summary>The pieces of the HUD that steer the run or follow it, ready to be placed.</summary>
static class StageWidgets
{
    /// <summary>
    /// Game seconds: long enough to thin a crowd that has only surged, short enough to end one that has got away.
    /// </summary>
    const float ReaperSeconds = 15;

    public static ExpBarText ExpBar()
    {
        var (level, percentage) = (Kit.Label(TextStyle.Value).Left(), Kit.Label(TextStyle.Value).Right());
        var bar = Kit.Bar(BarStyle.Blue, level, percentage).Named("ExpBar").Height(44);
        return bar.Attach(new ExpBarText { playerLevel = level, playerExp = percentage, exp_gauge = bar.Fill.Node });
    }

    public static InGameSpeedController SpeedButton()
    {
        var speed = new InGameSpeedController { text = Kit.Label(TextStyle.Value) };
        var button = Kit.Button("Speed", ButtonStyle.Blue, speed.changeSpeed, speed.text).Size(Kit.TargetSize, 87);
        button.Face!.Pad(0);
        return button.Attach(speed);
    }

    public static ReaperGaugeController ReaperGauge(Node alarmHolder)
    {
        var bar = Kit.Bar(BarStyle.Violet, Kit.Label(TextStyle.Caption, "Stage_ReaperGauge")).Flex();
        return Kit.Row(Kit.Icon("icon_skull", 52).Pulsing(), bar).Named("ReaperGauge").Gap(6).Size(380, 56).Hidden()
            .Attach(new ReaperGaugeController
            {
                maxTime = ReaperSeconds,
                slider = bar,
                reaperAlarmObj = AlarmTemplates.Reaper,
                reaperAlarmObjTr = alarmHolder,
            });
    }

    /// <summary>Covers its parent, so it must lie behind every button.</summary>
    public static MovementJoystick Joystick()
    {
        var (ring, knob) = (Kit.Image("joystick_base").At(Anchor.Center), Kit.Image("joystick_knob").At(Anchor.Center));
        var shown = Kit.Stack(ring, knob).Fill().Hidden();
        var stick = new MovementJoystick { joystick = knob.Node, joystickBG = ring.Node, joystickObj = shown };

        var area = Kit.Stack(shown).Named("Joystick").Fill().Attach(new TouchArea());
        area.Pressed += stick.PointerDown;
        area.Dragged += stick.Drag;
        area.Released += stick.PointerUp;
        return area.Attach(stick);
    }

    /// <summary>Null unless the setting "cheats" is on.</summary>
    public static Node? Cheats()
    {
        if (App.Setting("cheats")?.ToLowerInvariant() is not ("on" or "true" or "1"))
            return null;

        var cheats = new CheatController
        {
            toggle = Kit.Checkbox("Cheat_Small", Kit.Label(TextStyle.Value, "Cheat_Small")),
            monsterID = MonsterTable.Datas.First(monster => monster.IsBoss()).id,
        };
        var panel = Kit.Panel(
            cheats.toggle,
            Kit.Button("Cheat_Spawn", ButtonStyle.Blue, cheats.SpawnMonster),
            Kit.Button("Cheat_LevelUp", ButtonStyle.Blue, cheats.CheatLevelUP),
            Kit.Button("Cheat_Gold", ButtonStyle.Gold, cheats.CheatMoney),
            Kit.Button("Cheat_Die", ButtonStyle.Red, cheats.CharacterDie)).Gap(8).Hidden().Add(cheats);
        var onOff = new CheatOnOff { cheatController = panel };
        var button = Kit.IconButton("Cheats", "icon_keys", ButtonStyle.Quiet, onOff.CheatOnOffClick).AlignSelf(Align.Start);
        return Kit.Column(panel, button).Add(onOff);
    }
}
