namespace Ivra.Lobby;

/// <summary>A panel that follows the selection of a collection screen.</summary>
public abstract class BaseSelectLobbyDataUI<T> : BaseUISubScribe where T : BaseLobbyUIDataSto
{
    protected T? selectSTO;

    public IMainEntity? selectData => selectSTO?.EntityData;

    public void HandlerSelectModel(T sto)
    {
        selectSTO = sto;
        RefreshUI();
    }

    public abstract void RefreshUI();
}
