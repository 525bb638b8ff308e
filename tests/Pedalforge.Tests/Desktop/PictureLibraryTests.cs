/*
 * Copies small files with PictureLibrary and reads them back, to show that copies stay separate
 * and that failures reach the caller.
 */
using Pedalforge.Desktop.Services;

namespace Pedalforge.Tests.Desktop;

public sealed class PictureLibraryTests : ServiceTest
{
    [Fact]
    public void ACopyNeverOverwritesAnEarlierOne()
    {
        string[] pictures = ["first", "second"];
        // Both pictures are written to the same path in turn, so the copies share a source name.
        // Had the second replaced the first, both would read "second".
        var copies = pictures.Select(content => new PictureLibrary(Folder).SaveCopy(Picture(content))).ToList();

        Assert.Equal(pictures, copies.Select(File.ReadAllText));
        Assert.All(copies, copy => Assert.EndsWith(".png", copy));
    }

    /// <summary>
    /// The folder "gone" is never created, so the copy has nowhere to go.
    /// </summary>
    [Fact]
    public void AFailedWriteThrows() =>
        Assert.ThrowsAny<IOException>(() => new PictureLibrary(Path.Combine(Folder, "gone")).SaveCopy(Picture("bike")));

    private string Picture(string content)
    {
        var path = Path.Combine(Folder, "bike.png");
        File.WriteAllText(path, content);
        return path;
    }
}
