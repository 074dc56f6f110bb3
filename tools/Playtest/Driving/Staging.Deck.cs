using KOB.Minions;

namespace Gloomcellar.Playtest;

public static class DeckStaging
{
    extension(Driver game)
    {
        /// <summary>The deck's strip and the whole deck, both hidden; put into the scene if the game has none yet.</summary>
        public (SmallMinionDeckView Bar, MinionDeckView Deck) StageDeck()
        {
            var deck = game.Scene.Find<MinionDeckView>() ?? game.Scene.Add(MinionDeckView.Create());
            var bar = game.Scene.Find<SmallMinionDeckView>() ?? game.Scene.Add(SmallMinionDeckView.Create());
            game.Step();
            return (bar, deck);
        }
    }
}
