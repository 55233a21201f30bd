using Ivra.Backend;

namespace Ivra.Tools;

// Each action answers with its own description, for the trail that leads to a finding.
sealed partial class Monkey
{
    static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Backspace];
    static readonly ItemType[] Pickups = [.. Enum.GetValues<ItemType>().Where(kind => kind != ItemType.None)];

    /// <summary>Longer than the wait for a reply, so that a return finds transfers both finished and overdue.</summary>
    static readonly TimeSpan AwaySpan = TimeSpan.FromSeconds(25);

    readonly Dictionary<string, int> presses = [];

    string Act(List<Control> pressable)
    {
        var (here, there) = (AnyPoint(), AnyPoint());
        var isFighting = InStage && Time.Scale > 0;
        switch (random.Next(100))
        {
            // Seldom in a running stage, where the only buttons lead out of the fight.
            case < 62 and var roll when pressable.Count > 0 && (roll < 6 || !isFighting):
                return Press(pressable);
            case < 14 when isFighting:
                return BringLuck();
            case < 76:
                Host.Drag(here, there, release: random.Next(3) > 0);
                return "drag";
            case < 82:
                Host.Click(here);
                return $"click {here}";
            case < 88:
                Host.PressKey(Key.Back);
                return "back";
            case < 93:
                var key = Any(Keys);
                Input.Post(Input.IsHeld(key) ? InputEvent.KeyUp(key) : InputEvent.KeyDown(key));
                return $"key {key}";
            case < 97:
                Input.Post(InputEvent.Wheel(here, random.Next(-8, 4)));
                return "wheel";
            case < 99:
                Host.StayInBackground(AwaySpan);
                return "lose focus";
            default:
                return Idle();
        }
    }

    /// <summary>The less often pressed of two controls, sometimes twice in a row.</summary>
    string Press(List<Control> pressable)
    {
        var control = random.GetItems([.. pressable], 2).MinBy(candidate => presses.GetValueOrDefault(candidate.Node.Path))!;
        var path = control.Node.Path;
        presses[path] = presses.GetValueOrDefault(path) + 1;

        Host.Press(control);
        if (control is TextInput)
            Input.Post(InputEvent.Typed(new(random.GetItems<char>("abcdefg <>/#=이{0", random.Next(1, 8)))));
        else if (random.Next(8) == 0)
            Host.Click(Input.Pointer);
        return "press " + path;
    }

    /// <summary>What random steering would seldom reach: a pick-up or a visitor at her feet, or fallen bosses.</summary>
    string BringLuck()
    {
        if (!InGameManager.HasInstance || InGameManager.Instance.stageData is null || InGameManager.IsGameOver)
            return "wait";
        if (random.Next(3) == 0)
        {
            var bosses = random.Next(1, InGameManager.BossesToWin + 1);
            for (var i = 0; i < bosses; i++)
                Stagehand.FellBoss();
            return $"fell {bosses} bosses";
        }
        var kind = Any(Pickups);
        Stagehand.Drop(kind, Vector2.Zero);
        return $"drop {kind}";
    }

    /// <summary>Lets hours go by and hands out gifts, so that the monkey never runs out of things to spend.</summary>
    string Idle()
    {
        if (!InIdleLobby || !Game.HasPlayer)
            return "wait";
        Game.PassTime(TimeSpan.FromHours(random.Next(1, 9)));
        if (random.Next(6) == 0)
        {
            saboteur?.Mend();
            // A login whose reply was lost may have left the game without a valid token.
            try { Game.MakeAdvanced(); }
            catch (InvalidOperationException) when (saboteur is not null) { }
            return "grow rich";
        }
        Game.Read(player =>
        {
            var (currency, piece) = (Any(player.Rules.Currencies.Keys), Any(player.Rules.Levels).Piece);
            player.Mail(player.Rules.WelcomeMail with { Gift = new(RewardKind.Currency, currency, 3000) });
            player.Mail(player.Rules.WelcomeMail with { Gift = new(RewardKind.Item, piece, 60) });
            return true;
        });
        return "let hours pass";
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Any<T>(IReadOnlyCollection<T> items) => items.ElementAt(random.Next(items.Count));
}
