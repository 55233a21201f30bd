using Ivra.Backend;
using Ivra.Tools;

namespace Ivra.Scenarios;

/// <summary>What many scenarios do to a session, or ask of it.</summary>
static class SessionSteps
{
    extension(GameSession game)
    {
        public void Give(WealthType currency, long amount) =>
            game.Grant(player => player.Give(new Reward(RewardKind.Currency, (int)currency, amount)));

        public void GiveItem(int id, int amount) => game.Grant(player => player.Give(new Reward(RewardKind.Item, id, amount)));

        /// <summary>The game agrees with the server on every balance and item, and has logged no error.</summary>
        public void AssertAllIsWell()
        {
            Assert.Empty(game.Differences());
            Assert.Empty(game.Host.Errors);
        }
    }
}
