/*
 * Puts a heroine's rig on a figure and plays her animations, for both the character screen and the
 * reveal popup.
 */
namespace Ivra.Lobby;

static class HeroineFigures
{
    extension(RigView view)
    {
        /// <summary>A model without a rig leaves the former figure standing.</summary>
        public void ShowHeroine(string modelName)
        {
            // NewCharacterPopup passes an empty name when it finds no row, which is not logged as
            // a failed load.
            if (modelName.Length == 0)
                return;
            if (ResourceManager.LoadSpine(modelName) is not { } rig)
            {
                Log.Error("CharacterSpine LoadDataAsset Fail , spineName = " + modelName);
                return;
            }
            view.Player.Rig = rig;
            view.Player.Play("idle", loop: true);
        }

        public void Cheer()
        {
            view.Player.Play("attack");
            // The attack plays once, so idle is queued behind it to keep the figure moving.
            view.Player.Queue("idle", loop: true);
        }
    }
}
