/*
 * Builds the connectivity guard on the root of its own canvas, with the panel as a child, so
 * hiding the panel leaves the guard's object active.
 */
namespace Haunt.Game.Scenes;

/// <summary>The connectivity guard with its own full-screen panel, so the panel survives loads along with it.</summary>
internal static class ConnectivityGuardObject
{
    public static InternetConnectionGuard Create()
    {
        // The high sorting order draws this canvas over those with a lower one.
        GameObject root = SceneUi.Canvas("ConnectivityGuard", sortingOrder: 100);
        GameObject panel = SceneUi.Panel(root.transform, "NoInternetPanel", active: true, new Color(0f, 0f, 0f, 0.96f));
        Text title = SceneUi.Label(panel.transform, "Title", "", new Vector2(0f, 120f), new Vector2(900f, 100f), 64);
        Text message = SceneUi.Label(panel.transform, "Message", "", new Vector2(0f, 0f), new Vector2(900f, 120f), 28);
        // No click action is attached here; the guard receives the button itself below, along with
        // the two empty labels.
        Button tryAgain = SceneUi.Button(panel.transform, "TryAgain", "TRY AGAIN", new Vector2(0f, -140f), new Vector2(280f, 70f), null);
        return root.AddComponent<InternetConnectionGuard>(g =>
        {
            g.noInternetPanel = panel;
            g.titleText = title;
            g.messageText = message;
            g.tryAgainButton = tryAgain;
        });
    }
}
