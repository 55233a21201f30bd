/*
 * Plays the laboratory's ladder of steps: learning them in order, claiming the box beside a step,
 * and reaching the controls by tap. Tests use both named presses and the popup's own cells, where
 * index 0 is step 1. Currency has to be given before learning, and a step has to be learned before
 * its box pays out.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

public class LaboratoryScenarios
{
    static LaboratoryPopup Laboratory => PopupUI.popupStack.OfType<LaboratoryPopup>().Single();

    [Fact]
    public void Steps_are_learned_in_order_and_their_boxes_claimed() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        game.Give(WealthType.DUST, 5000);
        game.Give(WealthType.BLUE_DIA, 5000);
        var host = game.Host;

        // Step 2 is tried before step 1, so it is refused with a logged error, and its box opens
        // no popup.
        game.PressInTurn("LaboratoryTab", "Step2/Rung", "Step2/Learn", "Step2/Cancel", "Step2/Box");
        Assert.Contains("STEP is Not Equal current = 1 step = 0", host.Errors);
        Assert.Single(PopupUI.popupStack);

        var rungs = Laboratory.rewardCellList;
        // Two clicks in a row, before anything settles, must learn the step once and leave the
        // player at step 1.
        rungs[0].ClickLearnTrait();
        rungs[0].ClickLearnTrait();
        game.Settle();
        Assert.Equal(1, game.Read(player => player.Step(1)));
        for (var step = 2; step <= 4; step++)
            game.PressInTurn($"Step{step}/Rung", $"Step{step}/Learn");
        // Steps 3, 4 and 5 in turn: one passed, the latest one with the orange frame, and one not
        // yet learned.
        Assert.Equal(
            [(true, true, false), (true, false, true), (false, false, false)],
            rungs[2..5].Select(rung => (rung.LevelFrame_Bottom.Active, rung.LevelFrame_Top.Active, rung.OrangeFrame.Active)));
        Assert.True(Laboratory.recivePopup.Node.Active);
        // The notice closes by itself within this time.
        host.RunSeconds(1.5f);
        Assert.False(Laboratory.recivePopup.Node.Active);

        var (basic, premium) = (rungs[1].uncommonBox_Spine.Player, rungs[3].uncommonBox_Spine.Player);
        // Without the pass, the box of step 4 only gives a message and keeps its idle animation;
        // after the purchase the same press claims it.
        game.PressInTurn("Step2/Box", "CommonRewardPopup/Common_OK", "Step4/Box", "CommonOKPopup/Common_OK");
        Assert.Equal(("box_basic", "end", "box_rare", "idle"), (basic.Skin, basic.Animation, premium.Skin, premium.Animation));
        game.PressInTurn("BuyPass", "Step4/Box", "CommonRewardPopup/Common_OK");
        Assert.Equal("end", premium.Animation);
        Assert.Empty(game.Differences());

        game.PressInTurn("Laboratory_Totals");
        var totals = Laboratory.traitLangBox!;
        // One row for each trait in the step's data.
        Assert.Equal(QLDBManager.stepvalue!.StepData!.TraitData!.TraitList.Count, totals.parent.Children.Count);
        // Back hides the totals but keeps their object, so its active flag is what is checked.
        host.PressKey(Key.Back);
        game.Settle();
        Assert.False(Laboratory.traitLangBox!.Node.Active);
    });

    [Fact]
    public void A_step_that_cannot_be_paid_is_not_asked_for() => Fresh.Run(() =>
    {
        var network = new Recorder();
        using var game = new GameSession(new HeadlessHost { Http = network });
        game.EnterLobby();
        QLDBManager.Wealth.Set(WealthType.DUST, 0);

        game.PressInTurn("LaboratoryTab", "Step1/Rung", "Step1/Learn");
        Assert.True(game.Host.Sees(Localization.Translate("WEALTH_LACK")));
        // The lack is found before anything is sent, so no request may have been posted.
        Assert.DoesNotContain(network.Posted, path => path.EndsWith(TN.Config.URL_STEP_UPGRADE));
    });

    [Fact]
    public void A_tap_anywhere_on_a_chest_claims_it_and_anywhere_on_its_rates_shows_them() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby(advanced: true);
        game.PressInTurn("LaboratoryTab");
        game.Settle();

        // The rungs that lie wholly in view, each with its chest and its rates' button.
        var targets = Ui.Shown<Control>().Where(control => control.Node.Name is "Box" or "Rates")
            .Where(control => control.Node.GetAbove<ScrollView>()!.Node.Box.ScreenRect.Intersect(control.Node.Box.ScreenRect)
                == control.Node.Box.ScreenRect).ToList();
        Assert.Equal(["Box", "Rates"], targets.Select(control => control.Node.Name).Distinct().Order());
        foreach (var control in targets)
        {
            // Drawn in by one unit on each side, so points on the very edge cannot fall to a
            // neighbour.
            var rect = control.Node.Box.ScreenRect.Grown(-1);
            // Nine positions each way, 0 to 1 in steps of 0.125, give 81 taps for each control.
            // The step is exact in binary, so the last one lands on 1.
            for (var x = 0f; x <= 1; x += 0.125f)
            {
                for (var y = 0f; y <= 1; y += 0.125f)
                {
                    var point = rect.Min + rect.Size * new Vector2(x, y);
                    Assert.True(Ui.ControlAt(point) == control,
                        $"A tap at {point} on {control.Node.Path} reaches {Ui.ControlAt(point)?.Node.Path}");
                }
            }
        }
    });
}
