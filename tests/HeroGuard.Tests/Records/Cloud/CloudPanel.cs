using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Map;
using HeroGuard.Records.Cloud;

namespace HeroGuard.Tests.Records.Cloud;

/// <summary>The game-services object with the map's cloud panel and its status text, not started yet.</summary>
public static class CloudPanel
{
    /// <summary>onMap makes a world map current (an inactive one: only its instance is needed).</summary>
    public static (GamePlayController Services, Text Status, GameObject Panel) Build(bool onMap)
    {
        if (onMap)
        {
            var holder = new GameObject("Map");
            holder.SetActive(false);
            GameMapController.instance = holder.AddComponent<GameMapController>();
        }
        var canvas = UIFactory.CreateCanvas();
        var panel = UIFactory.CreateRect("CloudPanel", canvas.GameObject).GameObject;
        var status = UIFactory.CreateText("saving", panel, "", 20, Color.White);
        var services = new GameObject("GamePlayController").AddComponent<GamePlayController>();
        services.cloudPanel = panel;
        services.saving = status;
        return (services, status, panel);
    }
}
