/*
 * Checks that a page with CoversScene blanks the main camera's culling mask while shown, and that
 * the mask returns only when the last such page goes. It opens two scenes in turn, one without an
 * AssetsManager and one with, then shows and hides two overlapping pages.
 */
namespace Rolvex.Tests;

public sealed class CoversSceneTests : HostedTest
{
    /// <summary>
    /// Some layers are left out on purpose, so restoring the mask to every layer would fail.
    /// </summary>
    const int SceneLayers = 0b1011;

    [GameFact]
    public void The_scene_is_hidden_while_any_page_covers_it_even_after_a_page_that_could_not()
    {
        // Shown where there is no registry, a page covers nothing, and so must undo nothing when it goes.
        host.Open(() => new SceneObject("stray page").Add<CoversScene>());
        Assert.Single(host.Errors);

        Camera camera = null!;
        SceneObject[] pages = [];
        host.Open(() =>
        {
            camera = new SceneObject("camera").Add(new Camera { CullingMask = SceneLayers });
            new SceneObject("registry").Add(new AssetsManager { mainCamera = camera });
            // The pages start inactive, so they cover nothing until the steps show them.
            pages = [new SceneObject("marbles") { Active = false }, new SceneObject("powers") { Active = false }];
            foreach (SceneObject page in pages)
                page.Add<CoversScene>();
        });

        (SceneObject Page, bool Shown)[] steps =
        [
            (pages[0], true),
            (pages[1], true),
            (pages[0], false),
            (pages[1], false),
        ];
        List<int> masks = [];
        foreach (var (page, shown) in steps)
        {
            page.Active = shown;
            masks.Add(camera.CullingMask);
        }
        // Hiding the first page leaves the mask at 0, because the second still covers the scene.
        Assert.Equal([0, 0, 0, SceneLayers], masks);
    }
}
