/*
 * Fills in the nickname and the heroine, and refreshes them when the player's data or the equipped
 * character changes. For the local player the first data arrives through LobbyUIManager.OnInit,
 * which leads by way of InitUI to SetPlayerData; until some data is set, IsEmptyData is true and
 * the nickname stays hidden.
 */
namespace Ivra.Lobby;

/// <summary>A player's nickname and the equipped heroine.</summary>
public sealed class LobbyPlayerUI : BaseUISubScribe
{
    public bool IsMyPlayer;
    public required Label NickName;
    public Label? RankText;
    public CharacterSpine? CharacterSpine_;

    PBPlayerData? player;

    public bool IsEmptyData => player is null;

    public override void SubScribe(bool active)
    {
        // Removing the handlers first keeps a repeated call from subscribing twice. The equip
        // event is touched only once QLDBManager is initialised.
        LobbyUIManager.OnInit -= InitUI;
        QLDBPlayer.OnChange -= RefreshUI;
        if (QLDBManager.Inited)
            QLDBManager.Character.OnChangeEquip -= RefreshUI;
        if (!active)
            return;
        LobbyUIManager.OnInit += InitUI;
        QLDBPlayer.OnChange += RefreshUI;
        if (QLDBManager.Inited)
            QLDBManager.Character.OnChangeEquip += RefreshUI;
    }

    public void InitUI()
    {
        if (IsMyPlayer)
            SetPlayerData(null);
    }

    /// <summary>Null stands for the local player.</summary>
    public void SetPlayerData(PBPlayerData? data)
    {
        player = data ?? QLDBManager.Player.playerData;
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshEquip();
        RefreshText();
    }

    public void RefreshEquip()
    {
        if (CharacterSpine_ is null)
            return;
        // With nothing equipped, the figure shown before is left as it is.
        if (QLDBManager.Character?.equipCharacter is { } equipped)
            CharacterSpine_.InitSetData(equipped.Data);
        else
            Log.Warning("[Null]Equip Character is null");
    }

    public void RefreshText()
    {
        RankText?.Node.Active = false;
        NickName.Node.Active = !IsEmptyData;
        NickName.Text = player?.NickName ?? "";
    }
}
