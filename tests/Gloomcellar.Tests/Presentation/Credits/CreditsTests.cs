/*
 * Compares the credits with what the game really ships. ShippedPackages collects the package
 * references from the project files under src, and the test holds that list against
 * CreditsLibraries before it opens the credits from the side menu and looks for each name and
 * licence among the labels.
 */
using System.Xml.Linq;
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Credits;

namespace Gloomcellar.Tests.Presentation.Credits;

public sealed class CreditsTests
{
    [Fact]
    public void TheSideMenuOpensCreditsThatNameTheGameEveryPackageThatShipsWithItsLicenceAndTheFont()
    {
        var shipped = ShippedPackages();
        // One package known to ship shows that the search found the projects at all.
        Assert.Contains("SkiaSharp", shipped);
        // Both sides are sorted, so order is free, but a missing, surplus or doubled entry fails.
        Assert.Equal(shipped.Order(), CreditsLibraries.Packages.Select(package => package.Package).Order());

        using var game = Driver.Playing();
        game.Click("Menu");
        game.Wait(0.5);
        game.Click("menu_credits");
        game.Wait(0.5);

        Assert.NotNull(game.Open<CreditsView>());
        var texts = game.Scene.Find<CreditsView>()!.Object.FindAll<Label>(includeInactive: true).Select(label => label.Text).ToList();
        Assert.Contains("Gloomcellar Warden", texts);
        Assert.Contains("Roboto", texts);
        Assert.All(CreditsLibraries.Packages, package =>
        {
            Assert.Contains(package.Package, texts);
            Assert.Contains(package.Licence, texts);
        });

        // Every name is printed at one size: a long one is not shrunk below its neighbours.
        var names = game.Scene.Find<CreditsView>()!.Object.FindAll<Label>(includeInactive: true)
            .Where(label => CreditsLibraries.Packages.Any(package => package.Package == label.Text)).ToList();
        // Each package name must stand in exactly one label, otherwise the size check would cover
        // too few or too many.
        Assert.Equal(CreditsLibraries.Packages.Count, names.Count);
        Assert.Single(names.Select(label => label.ShownSize).Distinct());
        Assert.All(names, label => Assert.False(label.Overflows, label.Text));
    }

    // What the projects under src reference, read from their files so that the list cannot fall behind them.
    private static List<string> ShippedPackages()
    {
        // Climbs from the test's output folder to the one holding the solution file. Above the
        // drive's root the parent is null, and the search ends with an exception.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Gloomcellar.slnx")))
        {
            root = root.Parent ?? throw new InvalidOperationException("no Gloomcellar.slnx above the tests");
        }

        return
        [
            .. Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.csproj", SearchOption.AllDirectories)
                .SelectMany(project => XDocument.Load(project).Descendants("PackageReference"))
                .Select(reference => (string)reference.Attribute("Include")!)
                .Distinct(),
        ];
    }
}
