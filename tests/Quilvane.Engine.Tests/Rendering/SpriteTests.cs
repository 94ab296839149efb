using Quilvane.Engine.Rendering;

namespace Quilvane.Engine.Tests.Rendering;

public sealed class SpriteTests
{
    /// <summary>A sprite file cut short or holding no picture says that it is damaged, and which, when it is first read.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(40)]
    public void A_damaged_sprite_says_so(int length)
    {
        byte[] file = [.. Enumerable.Range(0, length).Select(at => (byte)(at * 37))];
        var sprite = new Sprite("Field/tree", () => file);

        var damaged = Assert.Throws<InvalidDataException>(() => sprite.Frame);
        Assert.Contains("Field/tree", damaged.Message);
    }
}
