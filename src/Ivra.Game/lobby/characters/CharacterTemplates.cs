/*
 * Builds the character screen and the popup that reveals a new character. Each method first
 * creates the parts as fields of the popup component, then arranges those same objects in the
 * tree, so that what the component changes is what the player sees. Cells and the reveal are
 * handed over as templates with a function that builds them, because their number and moment
 * depend on the collection.
 */
namespace Ivra.Lobby;

static class CharacterTemplates
{
    /// <summary>
    /// Six cells of 107 with five gaps of 4 between them take a width of 662.
    /// </summary>
    const int Columns = 6;
    /// <summary>Six to a row, as wide as the well lets them be, so that a count such as "0 / Gratis" keeps to one line.</summary>
    const float CellWidth = 107, CellGap = 4;

    /// <summary>The tally and one row of cells.</summary>
    const float CrewHeight = 226;

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.CharacterPopup))]
    static Node Screen()
    {
        // The popup needs the grid itself as the parent of its cells, not the scroll area around
        // it, so Out hands the grid over.
        var grid = Kit.Scroll(Kit.Grid(Columns).Gap(CellGap).Out(out var cells));
        var popup = new CharacterPopup
        {
            controls = CollectionKit.Controls(),
            exchange = ExchangeTemplates.Inline(),
            tutorialPopup = Kit.Help("Character",
                ("icon_piece_character", "Help_Character_1"),
                ("icon_upgrade", "Help_Character_2"),
                ("icon_check", "Help_Character_3")),
            figure = Kit.Figure().Size(342, 399).At(Anchor.Center, -6, -16),
            nameText = Kit.Label(TextStyle.Title),
            grade = CollectionKit.Grade(),
            stats = Stats(),
            skill = Skill(),
            characterUICells = new(nameof(CharacterUICell), () => CollectionKit.CharacterCell(CellWidth)),
            characterUICellsParentTR = cells,
            characterListParam = Kit.Label(TextStyle.Highlight, "Collection_Count"),
            newCharacterPopup = new(nameof(NewCharacterPopup), Reveal),
        };
        // Only the showcase flexes. The skill card and the list have fixed heights of 128 and 226,
        // so a change to either is paid for by the figure's space.
        return CollectionKit.Assemble(popup, Kit.TabPage("Tab_Character", "backdrop_hall",
                CollectionKit.Showcase(popup.controls, popup.nameText, popup.grade, popup.figure, popup.stats).Flex(),
                popup.skill,
                CollectionKit.Actions(popup.controls),
                Kit.Well(CollectionKit.Tally("Character_List", popup.characterListParam), grid).Gap(0).Pad(8).Height(CrewHeight))
            .WithHeader(Kit.Wallet(WealthType.RED_DIA), Kit.Wallet(WealthType.SOUL)));
    }

    static CharacterInfoUI_Stat Stats()
    {
        // The rows are not told their type. CharacterInfoUI_Stat finds them below its node and
        // deals out the types by position, so a new StatType gets its row without a change here.
        var rows = Enum.GetValues<StatType>().Where(type => type != StatType.None).Select(_ => CollectionKit.StatRow());
        // The query builds rows as it is read, so it is spread just once; a second reading would
        // make another set.
        return Kit.Well([.. rows]).Gap(0).Pad(16, 4).Justify(Align.Center).Attach(new CharacterInfoUI_Stat());
    }

    static CharacterInfoUI_Skill Skill()
    {
        // The texts and icon stay empty until CharacterInfoUI_Skill.InitSetting is given a
        // character.
        var panel = new CharacterInfoUI_Skill
        {
            skillPoolIcon = Kit.Image(),
            skill_Name = Kit.Label(TextStyle.CardTitle).FontSize(28).Left().Flex(),
            skill_Desc = Kit.Label(TextStyle.CardBody).FontSize(22).Left(),
        };
        // The name flexes and so pushes the caption to the far end of the row.
        var heading = Kit.Row(panel.skill_Name, Kit.Label(TextStyle.CardAccent, "Character_Skill").FontSize(22));
        return Kit.Card(Kit.Row(Kit.Slot(92, panel.skillPoolIcon), Kit.Column(heading, panel.skill_Desc).Gap(0).Flex()))
            .Pad(16, 8, 22, 16).Height(128).Attach(panel);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.NewCharacterPopup))]
    static Node Reveal()
    {
        // Used in two ways: as the resource of its popup type, and as the newCharacterPopup
        // template of the character screen.
        var popup = new NewCharacterPopup
        {
            figure = Kit.Figure().Size(456, 532),
            characterName = Kit.Label(TextStyle.Banner),
            grade = CollectionKit.Grade(),
        };
        return CollectionKit.Reveal(popup, "Character_New", popup.figure.Node, popup.characterName, popup.grade);
    }
}
