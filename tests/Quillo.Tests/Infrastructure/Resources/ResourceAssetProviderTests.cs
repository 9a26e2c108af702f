/*
 * Drives the resource provider into three failures and checks that each returns null and logs its
 * own message once. The array lists the messages in the order of the calls below it.
 */
namespace Quillo.Tests.Infrastructure;

public class ResourceAssetProviderTests
{
    [Fact]
    public void A_template_is_found_in_its_folder_and_what_is_missing_is_logged()
    {
        string[] errors =
        [
            "[PIBBET::ResourceAssetProvider] Load:: not loaded, name=Ball",
            "[PIBBET::ResourceAssetProvider] Load:: path=Skins, name=",
            "[PIBBET::ResourceAssetProvider] CreateAudioSource:: obj.AudioSource is null, path=Skins, name=Ball",
        ];
        using var app = new TestApp();
        Array.ForEach(errors, error => app.AllowError(error));
        // The template is known by its full path, so asking for "Ball" without the folder fails.
        ResourceLibrary.Register("Skins/Ball", new Template("Ball", _ => { }));
        var shelf = new SceneObject("Shelf").Transform;

        Assert.Null(ResourceAssetProvider.CreateSceneObject(shelf, "Ball"));
        Assert.Null(ResourceAssetProvider.CreateSceneObject(shelf, "", "Skins"));
        Assert.Null(ResourceAssetProvider.CreateAudioSource(shelf, "Ball", "Skins"));

        // The third call did create the copy before finding no audio source on it, and the copy
        // stays under the shelf.
        Assert.NotNull(shelf.FindChild("Ball"));
        Assert.All(errors, error => Assert.Equal(1, app.TimesLogged(error)));
    }
}
