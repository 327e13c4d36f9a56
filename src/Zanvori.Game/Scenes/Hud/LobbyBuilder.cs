/*
 * The canvas starts switched on, but Build ends by deactivating its two direct children, the
 * full-screen lobby image and the friend-code button. As siblings they can be activated
 * independently, while the status, countdown, reload button and tips follow the lobby image.
 */
using Zanvori.Engine.Rendering;
using static Zanvori.Game.Scenes.Hud.Hud;

namespace Zanvori.Game.Scenes.Hud;

/// <summary>The online lobby screen with its status, countdown, tips and the friend-code button.</summary>
internal static class LobbyBuilder
{
    public static void Build()
    {
        var canvas = Canvas("CanvasLobby", HudBuilder.LobbyOrder);
        var lobby = Image("LobbyScreen", canvas, Center, 0, 0, 1920, 1080, new ColorRgba(0.04f, 0.05f, 0.12f, 0.94f));
        // The lobby writes its status with colour markup.
        var status = Engine.UI.UiFactory.CreateRichText("TextStatus", lobby.Transform, "", 58);
        // This rect does not go through Hud.Place, so its y is not negated as it is for the texts
        // and buttons around it.
        status.RectTransform.Anchor(new System.Numerics.Vector2(0.5f, 0.5f), 1400, 90, 0, -160);
        Text("countDownConnection", lobby, Center, 0, 40, 400, 120, "", 96, ColorRgba.Yellow);
        Button("reloadButton", lobby, Center, 0, -110, 360, 100, "RELOAD");
        var tips = NestedCanvas(Image("OnlineTips", lobby, Bottom, 0, 150, 1400, 170, Hud.PanelColor));
        Text("TextTip", tips, Center, 0, 0, 1340, 150, "", 34);
        Button("ShareFriendCodeButton", canvas, Bottom, 0, 380, 520, 100, "SHARE FRIEND CODE");
        lobby.SetActive(false);
        // The name must match the button created above, because the result is used without a null
        // check.
        canvas.Transform.Find("ShareFriendCodeButton")!.Owner.SetActive(false);
    }
}
