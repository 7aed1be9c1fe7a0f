/*
 * Checks that Catalogue.Find turns a bag id into the right item; the TestGame is made only for the
 * running game it sets up.
 */
namespace Yunji.Tests;

public class CatalogueTests
{
    [Theory]
    [InlineData("Jade", "仙玉")]
    [InlineData("RecruitTicket_0", "普通招募券")]
    [InlineData("LibraryTicket_4", "红色藏书券")]
    [InlineData("EnergyElixir", "体力丹(大)")]
    [InlineData("Elixir_Attack_Attack_3", "三品凌风丹")]
    public void AnItemIsFoundByItsBagId(string id, string name)
    {
        _ = new TestGame();
        Assert.Equal(name, Catalogue.Find(id).name);
    }
}
