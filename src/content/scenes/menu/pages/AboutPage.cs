/*
 * Lays out the about page as a single card whose height follows the number of links that have an
 * address.
 */
using Skavel.Sim;
using static Skavel.Content.MenuStyle;

namespace Skavel.Content;

/// <summary>What the program is, whom it owes thanks, and those of its maker's links that have an address.</summary>
internal static class AboutPage
{
    private const float TextWidth = 352;

    private const string Story =
        "Three aircraft and ten airports, from the Caribbean to the Himalaya. Fly with the keyboard, the mouse, a gamepad or a "
        + "joystick, on a flat screen or in a headset.";

    private const string Credits =
        "Lettering: B612 (SIL Open Font License)\nCoastlines: DCW-GMT and GSHHG (LGPL)\nPlaces: GeoNames (CC BY 4.0)\n"
        + "Stars: the Bright Star Catalogue";

    /// <summary>
    /// Paired by position with MenuLink.All, so the order must match. Links without an address are
    /// dropped only after the pairing, which keeps each caption with its link.
    /// </summary>
    private static readonly string[] LinkCaptions = ["Web site", "Write to us", "Facebook", "YouTube", "Instagram"];

    /// <summary>Returns the label for the version.</summary>
    public static Text3D Build(Pane page)
    {
        (MenuLink Link, string Caption)[] links =
            [.. MenuLink.All.Zip(LinkCaptions).Where(entry => entry.First.Address(page.Node.World.Settings) != "")];
        // Two links share a row of 48 units, rounded up: five links need three rows and a height
        // of 504, none leaves 360.
        Pane card = page.Card(new(Margin, PageTop, TextWidth + 48, 360 + (links.Length + 1) / 2 * 48));
        card.Write("Skavel", Headline, 24, 44, UiKit.Ink);
        card.Write(Story, Paragraph, 24, 104, HudKit.Dim, TextWidth);
        card.Heading("WITH THANKS", 24, 226);
        card.Write(Credits, Paragraph, 24, 248, HudKit.Dim, TextWidth);
        foreach ((int place, (MenuLink link, string caption)) in links.Index())
            card.Button(link.Command, new(24 + place % 2 * 180, 352 + place / 2 * 48, 172, 40), caption);
        // Blank here; the menu scene hands this label to the menu component as its version text.
        return card.Write("", Note, 24, 76, UiKit.Accent);
    }
}
