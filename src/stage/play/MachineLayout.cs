/*
 * Assembles the root objects of the playable machine and registers builders for the things that
 * are made by name. Build first makes the floor, the claw's resting point and the message canvas,
 * because the GameController host is handed them and the same objects then go into the returned
 * roots. AddTemplates works apart from that: it gives the catalog builders to call, not finished
 * objects.
 */
using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>The playable machine of the main scene: its scenery, its controls, its glass box and the host that runs it.</summary>
internal static class MachineLayout
{
    public static IEnumerable<SceneObject> Build(SceneObject currencies)
    {
        var floor = GlassBoxLayout.Floor();
        var clawRest = Node("ClawSpawnPoint").PlacedAt(InWorld(540, ClawRest));
        var messages = Canvas.Create("CanvasMinigame", Layers.Speech);
        // The host must refer to the very objects returned below; a second floor or canvas made
        // for the scene would leave it working on the wrong one. Single throws unless the
        // currencies hold exactly one CurrenciesController, active or not.
        var host = new GameController
        {
            _canvas = messages.Require<Canvas>(),
            _canvasElementsContainer = messages,
            _clawSpawnPoint = clawRest.Transform,
            _collider = floor,
            _currenciesController = currencies.GetAllInChildren<CurrenciesController>(includeInactive: true).Single(),
            _usableItemsMask = [MachineLayers.Item],
        };

        return
        [
            Node("GameController", clawRest, floor, GlassBoxLayout.Walls(), GlassBoxLayout.SpawnPoints()).With(host),
            Canvas.Create("Background", BackgroundOrder).With(new BackgroundController()),
            GlassBoxLayout.Views(),
            Canvas.Create("Machine", CabinetOrder).With(new MachineInGameController()),
            ControlsLayout.Build(),
            messages.With(new RenderCameraSetup { _canvas = host._canvas }),
        ];
    }

    public static void AddTemplates(Catalog catalog)
    {
        // Names with an asterisk take builders that need a string, as Egg does for its picture;
        // fixed names take builders without parameters.
        catalog.AddTemplates("Machine_*/Background", CabinetLayout.Background);
        catalog.AddTemplates("Machine_*/Machine", CabinetLayout.Cabinet);
        catalog.AddTemplates("MiniGame/Claw/*", ClawLayout.Build);
        catalog.AddTemplates("MiniGame/Eggs/*", ItemLayouts.Egg);
        catalog.AddTemplates("MiniGame/Pinatas/*", ItemLayouts.Pinata);
        catalog.AddTemplate("MiniGame/Coin", ItemLayouts.Coin);
        catalog.AddTemplate("MiniGame/Gem", ItemLayouts.Gem);
        catalog.AddTemplate("MiniGame/Particles/PinataBurst", EffectLayouts.PinataBurst);
        catalog.AddTemplate(Templates.TapHint, EffectLayouts.TapHint);
        catalog.AddTemplate(Templates.FloatingMessage, EffectLayouts.SpeechBubble);
    }
}
