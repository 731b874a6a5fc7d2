/*
 * Checks the game's SVG pictures as text: valid XML, references that lead somewhere, and no
 * duplicates. Both tests go over the same list, gathered once.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Fortyard.Game.Tests;

public sealed class ArtworkTests
{
    /// <summary>
    /// Reflection picks up each public field of Icons and Glyphs, so new ones are covered without a
    /// change here. Badges and card pictures are made by number, and their counts must be kept in
    /// step by hand.
    /// </summary>
    static readonly SvgSprite[] Pictures =
    [
        .. typeof(Icons).GetFields().Concat(typeof(Glyphs).GetFields()).Select(member => (SvgSprite)member.GetValue(null)!),
        .. Enumerable.Range(0, 46).Select(Badges.Of).Cast<SvgSprite>(),
        .. Enumerable.Range(0, 18).Select(CardPictures.Of).Cast<SvgSprite>(),
    ];

    [Fact]
    public void Every_picture_is_well_formed_and_finds_each_shape_it_refers_to() => Assert.All(Pictures, picture =>
    {
        var ids = XElement.Parse(picture.Markup).Descendants().Attributes("id").Select(id => id.Value).ToList();
        // Finds both ways of pointing at a shape, href="#name" and url(#name), and keeps the name
        // alone.
        var references = Regex.Matches(picture.Markup, """(?:href="|url\()#(\w+)""").Select(match => match.Groups[1].Value);

        Assert.Distinct(ids);
        Assert.All(references, reference => Assert.Contains(reference, ids));
    });

    [Fact]
    public void No_two_pictures_share_a_name_or_a_drawing()
    {
        Assert.Distinct(Pictures.Select(picture => picture.Name));
        Assert.Distinct(Pictures.Select(picture => picture.Markup));
    }
}
