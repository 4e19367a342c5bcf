using Gloomrun.Content;
using Gloomrun.Content.Models;
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Tests.Content;

public class SkinNameTests
{
    [Fact]
    public void A_skin_that_the_code_names_and_the_catalogue_lacks_is_told_first()
    {
        using var host = new HeadlessHost();
        host.ExpectError("skins.jsonc");
        var library = new AssetLibrary();
        CharacterContent.AddTo(library);

        // The code and the catalogue spell one skin differently, so its picture and its entry miss each other.
        var (path, text) = ContentFiles.EndingIn("/skins.jsonc").Single();
        library.AddData([(path, text.Replace("\"Beekeeper\":", "\"Fexx\":").Replace("BeekeeperIcon", "FexxIcon"))], [typeof(SkinAsset)]);

        var told = library.Check();
        Assert.Equal($"CharacterContent.Skins names 'Beekeeper', which {path} doesn't have", told[0]);
        Assert.Contains($"{path}: Fexx.buttonSprite: no Sprite is named 'FexxIcon'", told);
    }
}
