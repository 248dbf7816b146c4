namespace Quorvin.Playtest;

/// <summary>Finds the way through the world selector by taps.</summary>
public static class WorldSteps
{
    /// <summary>Gives the player a machine's first toys, without any notice of it.</summary>
    public static PlayerManager CollectToys(this PlayerManager player, string machineId, int count)
    {
        player.GetcollectedToys().AddRange(Toy.GetAllToysPerMachine(machineId).Take(count).Select(toy => toy.id));
        return player;
    }

    extension(GameDriver game)
    {
        public void OpenWorldSelector()
        {
            game.Tap("WorldButton");
            game.UntilWorldSelector();
        }

        public void UntilWorldSelector() =>
            game.Until(() => SceneDirector.Scenes is [{ Name: SceneNames.WorldSelector }] && !TransitionSceneManager.Instance.isTransitioning);

        /// <summary>Taps the arrows until a world is in front.</summary>
        public void BrowseTo(string machineId)
        {
            var machines = MachineManager.Instance;
            var steps = machines.GetMachineListIndex(machineId) - machines.GetMachineListIndex(game.Player.currentMachineToDisplay);
            for (var i = 0; i < Math.Abs(steps); i++)
            {
                game.Tap(steps < 0 ? "PreviousWorldButton" : "NextWorldButton");
                game.Wait(0.4);
            }
        }

        /// <summary>Goes from the main scene to a world that the player owns.</summary>
        public void TravelTo(Machine machine)
        {
            game.CloseAllPopups();
            game.OpenWorldSelector();
            game.BrowseTo(machine.id);
            game.Tap("GoButton");
            game.UntilMainScene();
            game.CloseAllPopups();
            if (game.Profile.currentMachine != machine.id)
            {
                throw new PlaytestException($"The way to {machine.id} ended in {game.Profile.currentMachine}.");
            }
        }
    }
}
