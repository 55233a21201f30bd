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
    static void RelicExchange(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Game.Grant(player => player.SetLevel(Driftwood, 10));
        studio.Game.PressInTurn("RelicTab", $"Item{Driftwood}");
        studio.Shoot("RelicAtMaximum");
        studio.Game.PressInTurn("Exchange", "Max");
        studio.Shoot(nameof(RelicExchange));
    }

    static void FirstVisit(Studio studio, string kind)
    {
        studio.Game.SignIn();
        FirstVisitHelp.MarkSeen("Lobby");
        studio.Game.Open(SceneEnum.Lobby);
        studio.Game.PressInTurn(kind + "Tab");
        studio.Shoot(kind + "Help");
        studio.Game.PressInTurn("HelpOK");
        studio.Shoot(kind + "sNew");
    }

    static void Tour(Studio studio, string kind, int owned, int locked, int piece)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Game.Grant(player =>
        {
            player.SetLevel(owned, 4);
            player.Give(new Reward(RewardKind.Item, piece, 20));
        });
        studio.Game.PressInTurn(kind + "Tab");
        studio.Shoot(kind + "sAdvanced");
        studio.Game.PressInTurn($"Item{owned}", "PreviewUp", "PreviewUp", "PreviewUp");
        studio.Shoot(kind + "Preview");
        studio.Game.PressInTurn($"Item{locked}", "Collection_Unlock");
        studio.Shoot(kind + "Reveal");
        studio.Game.PressInTurn("Common_OK", "Collection_Upgrade");
        studio.Shoot(kind + "Upgrade", afterSeconds: 0.25f);
    }
}
