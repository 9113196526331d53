/*
 * Builds the airport page: one group for each region under a tab, holding a detail card and a list
 * entry for each airport. The position of an object among its siblings carries meaning, so the
 * details are all added before the entries, and places without an airport are still filled.
 * Destination supplies the texts and the runway, and Exhibit decides which aircraft the runway is
 * long enough for.
 */
using Skavel.Sim;
using static Skavel.Content.MenuStyle;

namespace Skavel.Content;

/// <summary>A tab for each region, with its list of airports and a card for each.</summary>
internal static class AirportPage
{
    /// <summary>
    /// Matched to MenuRegion.All by index, so a new or moved region needs its caption at the same
    /// place here.
    /// </summary>
    private static readonly string[] RegionCaptions = ["Europe", "Azerbaijan", "Nepal", "Caribbean and Alaska"];

    public static void Build(Pane page)
    {
        // The region that holds the first airport starts open. First throws if no region lists
        // that airport.
        int open = MenuRegion.All.Index().First(region => region.Item.Airports.Contains(vrmenuactivation.FirstAirport)).Index;
        foreach ((int place, MenuRegion region) in MenuRegion.All.Index())
            AddRegion(page.Group(RegionCaptions[place], shown: place == open), region);
        page.Tabs(MenuRegion.All.Select(region => region.Command).Zip(RegionCaptions), open);
    }

    /// <summary>
    /// Airport i of the region takes place i + FirstPlace. With FirstPlace 1, four places and three
    /// airports, the indexes run -1, 0, 1, 2; index -1 finds nothing, so place 0 is null and the
    /// airports take places 1 to 3.
    /// </summary>
    private static void AddRegion(Pane panel, MenuRegion region)
    {
        // The menu finds details and buttons by their places, so an unused place keeps an empty object.
        Destination?[] places =
        [
            .. Enumerable.Range(-region.FirstPlace, region.Places)
                .Select(index => region.Airports.ElementAtOrDefault(index) is { } code ? Destination.At(code) : null),
        ];
        foreach ((int place, Destination? destination) in places.Index())
        {
            // The group is made even for a null destination, to keep the count; only its card is
            // left out.
            Pane detail = panel.Group("Detail", shown: place == region.FirstPlace);
            if (destination is not null)
                Describe(detail.Card(Detail), destination);
        }
        // A second loop, because merging it with the first would interleave details and entries
        // and shift their places. Subtracting FirstPlace puts the first airport in the top row,
        // with no gap for the unused places before it.
        foreach ((int place, Destination? destination) in places.Index())
        {
            if (destination is null)
                panel.Group("Unused");
            else
                AddEntry(panel, Row(place - region.FirstPlace), destination);
        }
    }

    private static void AddEntry(Pane panel, Rect area, Destination destination)
    {
        string runway = destination.Airport is { } airport ? $"{airport.Length:N0} m" : "not available";
        panel.Entry(destination.Code, area, destination.Name, $"{destination.Code}  ·  {destination.Country}  ·  {runway}")
            .StartChosen(destination.Code == vrmenuactivation.FirstAirport);
    }

    private static void Describe(Pane card, Destination destination)
    {
        card.Write(destination.Name, Headline, 24, 374, UiKit.Ink);
        card.Write(destination.Story, Paragraph, 24, 404, HudKit.Dim, wrapWidth: 520);
        if (destination.Airport is not { } airport)
        {
            MarkClosed(card);
            return;
        }

        Postcard.Hang(card, destination.Code);
        card.Heading($"RUNWAY {airport.Number:00}", 590, 368);
        card.Write($"{airport.Length:N0} m", Headline, 590, 400, UiKit.Ink);
        card.Write($"{airport.Width:0} m wide", Note, 590, 432, HudKit.Dim);
        card.Heading("LONG ENOUGH FOR", 752, 368);
        // Filtering comes before numbering, so an aircraft that is only on show leaves no empty
        // line.
        foreach ((int row, Exhibit exhibit) in Exhibit.All.Where(exhibit => exhibit.Flies).Index())
        {
            bool fits = exhibit.Fits(airport);
            card.Show(fits ? MenuIcons.Tick : MenuIcons.Cross, 759, 394 + row * 23, 16, fits ? HudKit.Lit : Caution);
            card.Write(exhibit.Name, new(Body, Anchors.Left), 774, 394 + row * 23, fits ? UiKit.Ink : UiKit.FaintInk);
        }
    }

    private static void MarkClosed(Pane card)
    {
        Rect area = Postcard.Area;
        card.Patch(area, Color.Hex(0x182436), 9, Plate.ButtonOrder);
        card.Show(MenuIcons.Pin, area.Centre.X, area.Centre.Y - 40, 64, UiKit.FaintInk);
        card.Write("Not available", Name with { Align = Anchors.Centre }, area.Centre.X, area.Centre.Y + 22, Caution);
        card.Write("Pick an airport in another region to fly.", new(Body, Anchors.Centre), area.Centre.X, area.Centre.Y + 52, HudKit.Dim);
    }
}
