/*
 * Checks that the collection's detail panels show the level being previewed. The level selector
 * and its stat panel are put together by hand from bare labels and buttons, then driven by calling
 * the selector's click methods directly. A relic panel is tested on its own afterwards: it is set
 * to one level and switched to the next.
 */
namespace Ivra.Game.Tests;

public class InfoPanelTests
{
    [Fact]
    public void Panels_follow_the_level_that_is_previewed() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        CharacterData[] levels =
            [.. ItemModelAwakenTable.GetCharacterAllDatas().Skip(1).Take(3).Select(row => row.characterData!)];
        var attack = CollectionKit.StatRow();
        var selector = new SelectCharacterInfoUI
        {
            cha_name = Kit.Label(TextStyle.Value),
            levelText = Kit.Label(TextStyle.Value),
            mPlusBtn = new("Plus"),
            mMinusBtn = new("Minus"),
            mResetBtn = new("Reset"),
            InfoUIs = [Kit.Column(attack).Attach(new CharacterInfoUI_Stat())],
        };
        (Action Step, int Level, bool Minus, bool Plus)[] steps =
        [
            (() => selector.InitSetting(levels[0], levels[1..]), 0, false, true),
            (selector.Click_PreLevelDown, 0, false, true),
            (selector.Click_PreLevelUP, 1, true, true),
            (selector.Click_PreLevelUP, 2, true, false),
            (selector.Click_PreLevelUP, 2, true, false),
            (selector.Click_Reset, 0, false, true),
        ];

        // The steps share one selector, so each starts from the level the one before left. With
        // three levels, a step down at 0 stays at 0 and a step up at 2 stays at 2, and the button
        // for that direction is inactive there.
        foreach (var (step, level, minus, plus) in steps)
        {
            step();
            Assert.Equal(
                (levels[level].LV_str, $"{levels[level].ATK}", minus, plus),
                (selector.levelText.Text, attack.StatValue.Text, selector.mMinusBtn.Active, selector.mPlusBtn.Active));
        }

        RelicData[] relic = [.. ItemModelAwakenTable.GetRelicAllDatas().Skip(1).Take(2).Select(row => row.relicData!)];
        var panel = new RelicInfoUI_Stat { traitObjs = CollectionKit.TraitRow() };
        panel.InitSetting(null, relic[0]);
        // The panel was set to relic[0] first, so its trait text has to follow this change.
        panel.SelectModel_OnClickLvChange(relic[1]);
        Assert.Equal(relic[1].GetTraitData()!.descript, panel.traitObjs.traitValue.Text);
    });
}
