/*
 * Checks equality between records that carry an ID, and the lookup of assets in collections by
 * index or name.
 */
using KOB;

namespace Gloomcellar.Tests.Core.Framework;

public class RecordIdentityTests
{
    [Fact]
    public void RecordsOfOneFamilyAreEqualByIdAlone()
    {
        var entity = new EntityData("0");

        // 22 Base64 characters and two padding signs are 16 bytes.
        Assert.Matches("^[A-Za-z0-9+/]{22}==$", entity.ID);
        Assert.NotEqual(entity, new EntityData("0"));
        // Same ID but another type and another config ID, and still one entry in the set.
        Assert.Single(new HashSet<object> { entity, new Data(entity.ID, "other") });
        // The two Configs merge, but the Data with the same ID stays apart, as it belongs to
        // another family.
        Assert.Equal(2, new HashSet<object> { new Data("a", "a"), new Config("a"), new Config("a") }.Count);
        Assert.Equal((true, false), (entity.IsValid, new Data().IsValid));
    }

    [Fact]
    public void AssetsAreFoundByNumberOrByTheirFirstName()
    {
        var sprites = new SpriteCollection(new Sprite("icons/gold"), new Sprite("drops/gold"));
        var templates = new GameObjectCollection(Torch);

        // Both paths end in gold; the name is the last part, and the earlier sprite wins.
        Assert.Equal(sprites[0], sprites.ByName("gold"));
        Assert.Null(sprites.ByName("Gold"));
        Assert.Same(templates.Random(new RandomSource(1)), templates.ByName(nameof(Torch)));
        Assert.Throws<ArgumentOutOfRangeException>(() => sprites[2]);
    }

    private static SceneObject Torch() => new();
}
