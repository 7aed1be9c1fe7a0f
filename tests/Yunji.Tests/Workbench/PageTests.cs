/*
 * Opens gallery pages by name and compares the bounds of their nodes, or taps one, to hold layout
 * rules that concern particular pages. Each test gets its own game through Open and disposes of it
 * at the end.
 */
using SkiaSharp;

namespace Yunji.Tests;

/// <summary>What the full-size pages must show, on the gallery's own pages: they are reached by play, with real data.</summary>
public class PageTests
{
    /// <summary>
    /// Single throws when no page, or more than one, bears the name, so a renamed page fails its
    /// tests.
    /// </summary>
    static Driver Open(string page) => Gallery.Open(Gallery.Pages.Single(candidate => candidate.Name == page));

    [Theory]
    [InlineData("roster/details")]
    [InlineData("wish/designer-full")]
    public void AnEquipmentCellKeepsItsElementAndItsPlusApartAndItsLevelOffItsPicture(string page)
    {
        using var game = Open(page);
        // The second OfType drops the nulls of nodes without a cell, and cells that hold no item
        // are left out.
        var cells = game.Find("EquipmentBox").Descendants().Select(node => node.Components.OfType<InventoryItemPrefab>().FirstOrDefault())
            .OfType<InventoryItemPrefab>().Where(cell => cell.item is not null).ToList();
        // Assert.All passes on an empty list, so this keeps the test from passing without a cell.
        Assert.NotEmpty(cells);
        Assert.All(cells, cell =>
        {
            var (box, element, plus) = (cell.Node.Bounds, cell.Node.Get<Label>("Ext"), cell.Node.Get<Label>("Info"));
            Assert.True(plus.Bounds.Left - element.Bounds.Right >= 8, $"{element.PlainText}{plus.PlainText} run together in {box}.");
            // The level is found among the drawn texts by its centre, which must lie within the
            // cell or less than 20 below it. Single fails if none or two match.
            var level = game.Sight.Texts.Where(shown => shown.Text == cell.item!.detail.GetLevel()).Select(shown => shown.Node.Bounds)
                .Single(text => text.MidX > box.Left && text.MidX < box.Right && text.MidY > box.Top && text.MidY < box.Bottom + 20);
            Assert.True(level.Top >= box.Bottom, $"The level at {level} lies over the picture at {box}.");
        });
    }

    [Fact]
    public void ALineUpsNamePlatesClearTheHeadsOfTheFiguresInFrontOfThem()
    {
        using var game = Open("wish/ranking-team");
        var places = game.Find("UserDetailPopup").Descendants().Where(node => node.Name == "Tap" && node.Find("Top") is { Active: true })
            .ToList();
        Assert.Equal(6, places.Count);
        foreach (var place in places)
        {
            var plate = place["Top"].Bounds;
            foreach (var other in places.Where(other => other != place))
            {
                var figure = other["Figure"].Bounds;
                // The head counts as the middle half of the figure's width and the top 40% of its
                // height: a figure 100 wide and 200 high has a head 50 wide and 80 high.
                var head = SKRect.Create(figure.Left + figure.Width / 4, figure.Top, figure.Width / 2, figure.Height * 0.4f);
                Assert.False(plate.IntersectsWith(head), $"The plate at {plate} lies on the head at {head}.");
            }
        }
    }

    [Theory]
    [InlineData("pets/level", "UpgradeBtn", "BatchUpgradeBtn")]
    [InlineData("disciples/attr", "Upgrade", "BatchUpgrade")]
    public void ManyLevelsAtOnceStandRightOfOneLevel(string page, string one, string many)
    {
        using var game = Open(page);
        Assert.True(game.Find(many).Bounds.Left >= game.Find(one).Bounds.Right);
    }

    [Theory]
    [InlineData("disciples/worn-book")]
    [InlineData("disciples/worn-piece")]
    public void WhatADiscipleWearsOpensInATipThatCloses(string page)
    {
        using var game = Open(page);
        game.Tap("DescTip/CloseBtn");
        Assert.False(game.Has("DescTip"));
    }
}
