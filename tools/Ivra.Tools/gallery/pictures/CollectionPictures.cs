/*
 * Brings the lobby's character and relic collections into chosen states and shoots each one. The
 * paired pictures differ in their kind string, from which the helpers build both the controls to
 * press and the names of the shots, so a kind must match its tab: "Relic" presses "RelicTab" and
 * shoots "RelicPopupHelp". FirstVisit works from a plain sign-in, Tour from an advanced player
 * with an owned and a locked item.
 */
using Ivra.Backend;

namespace Ivra.Tools;

static class CollectionPictures
{
    const int Lumi = 10100600, Tova = 10100400, TovaPiece = 10110400;
    const int Driftwood = 10300010, Crown = 10300150, Inkpot = 10300140, InkpotPiece = 10310140;

    [Picture]
    static void CharactersNew(Studio studio) => FirstVisit(studio, "Character");

    [Picture]
    static void RelicsNew(Studio studio) => FirstVisit(studio, "Relic");

    [Picture]
    static void CharactersAdvanced(Studio studio) => Tour(studio, "Character", owned: Lumi, locked: Tova, TovaPiece);

    [Picture]
    static void RelicsAdvanced(Studio studio) => Tour(studio, "Relic", owned: Crown, locked: Inkpot, InkpotPiece);

    [Picture]
    static void ExchangePopup(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        // The level is set before the item is opened, so that the popup already finds it there.
        studio.Game.Grant(player => player.SetLevel(Driftwood, 10));
        studio.Game.PressInTurn("RelicTab", $"Item{Driftwood}");
        studio.Shoot("RelicAtMaximum");
        studio.Game.PressInTurn("Exchange", "Max");
        studio.Shoot(nameof(ExchangePopup));
    }

    static void FirstVisit(Studio studio, string kind)
    {
        studio.Game.SignIn();
        // With the lobby's own help marked as seen before the scene opens, the next help on screen
        // is the tab's, and "HelpOK" closes that one.
        FirstVisitHelp.MarkSeen("Lobby");
        studio.Game.Open(SceneEnum.Lobby);
        studio.Game.PressInTurn(kind + "Tab");
        studio.Shoot(kind + "PopupHelp");
        studio.Game.PressInTurn("HelpOK");
        studio.Shoot(kind + "Popup");
    }

    static void Tour(Studio studio, string kind, int owned, int locked, int piece)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Game.Grant(player =>
        {
            player.SetLevel(owned, 4);
            player.Give(new Reward(RewardKind.Item, piece, 20));
        });
        // The grants come first, because the unlock and the upgrade pressed further down need the
        // pieces.
        studio.Game.PressInTurn(kind + "Tab");
        studio.Shoot(kind + "PopupAdvanced");
        studio.Game.PressInTurn($"Item{owned}", "PreviewUp", "PreviewUp", "PreviewUp");
        studio.Shoot(kind + "PopupPreview");
        studio.Game.PressInTurn($"Item{locked}", "Collection_Unlock");
        studio.Shoot($"New{kind}Popup");
        studio.Game.PressInTurn("Common_OK", "Collection_Upgrade");
        studio.Shoot(kind + "PopupUpgrade", afterSeconds: 0.25f);
    }
}
