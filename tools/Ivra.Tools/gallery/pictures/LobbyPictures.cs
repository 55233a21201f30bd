namespace Ivra.Tools;

static class LobbyPictures
{
    [Picture]
    static void LobbyNew(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Shoot("LobbyHomeNew");
        studio.Host.Press("Play");
        studio.Shoot("DungeonsNew");
    }
}
