/*
 * Draws the shipped sprites into small pixel grids and reads the alpha of each pixel, to show that
 * no sprite is blank and that no ground or outside tile has a see-through spot.
 */
namespace Ivra.Scenarios;

public class ShippedArtTests
{
    const int Thumbnail = 32, Tile = 128;

    [Fact]
    public void Every_sprite_paints_something_and_the_map_tiles_leave_no_gap() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();

        Assert.DoesNotContain(Sprites.Names, name => Opacities(name, Thumbnail).Max() == 0);

        var tiles = Sprites.Names.Where(name => name.EndsWith("_ground") || name.EndsWith("_outside")).ToList();
        Assert.NotEmpty(tiles);
        Assert.DoesNotContain(tiles, name => Opacities(name, Tile).Min() < 1);
        Assert.Empty(host.Errors);
    });

    static IEnumerable<float> Opacities(string name, int side)
    {
        var pixels = Pixels.Of(Sprites.Get(name), side, side);
        // Goes row by row: with side 32, i = 33 is pixel [1, 1].
        return Enumerable.Range(0, side * side).Select(i => pixels[i % side, i / side].A);
    }
}
