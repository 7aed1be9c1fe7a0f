using Yunji.Server;

namespace Yunji.Dev;

public sealed partial class Driver
{
    public const string GiftCode = "WELCOME";

    /// <summary>A server with something to give on every path.</summary>
    public static ServerSettings GenerousServer => new()
    {
        Areas = 2,
        LatestApp = new(VersionName: "0.0.1", VersionDesc: "旧版"),
        GiftCodes = { [GiftCode] = [new("Jade", 500), new("RecruitTicket_4", 2), new("RawMaterial_Alchemy1_1", 1)] },
    };

    /// <summary>Turns a new game into one that holds a little of everything, and has every place open.</summary>
    public Driver GrowMiddling()
    {
        Do(() =>
        {
            Stock.Pieces(6);
            Stock.Followers(4);
            foreach (var entry in gm.myInventory.list) entry.GetDetail<Book>()?.star = 1;
            foreach (var goods in Catalogue.All.Where(goods => goods is Goods and not (AdSkipCard or DirectExp)))
                gm.myInventory.Add(goods, 500);
            foreach (var goods in Catalogue.All.Where(goods => goods is RawMaterial or Elixir && goods.id.EndsWith("_1")))
                gm.myInventory.Add(goods, 90);
            gm.email.Add(gm.myInventory.BuildItem(new Jade(), 10), "远方来信", "一点心意，请掌门笑纳。");
            (gm.myAsset.jade, gm.myAsset.fairyStone, gm.myAsset.contributeVal, gm.myAsset.energy) = (Plenty, Plenty * 900L, Plenty, 900);
            gm.myPet.list.ForEach(pet => pet.additions.Add((StateType.Dodge, 1)));
            gm.myInventory.Add(new StarStone(), Plenty);
            gm.myInventory.Add(new Spirit(), Plenty);
            gm.myAsset.bossChallengeTimes = 3;
            (gm.gameProgress.stageIndex, gm.gameProgress.towerIndex, gm.gameProgress.questIndex) = (LateStage, 12, 20);
        });
        foreach (var hero in ArrangeLineUp(level: 200, withPet: true))
        {
            Do(() =>
            {
                EnemyBuilder.Equip(hero, level: 5, star: 1, ValueMode.Max);
                hero.elixirUses.AddRange(EnemyBuilder.FullElixirCourse(ElixirType.Attack, StateType.Attack).Take(2));
                gm.myHero.Store();
            });
        }
        return this;
    }

    /// <summary>Brings in what a sect does not make alone: rivals on the server, invaders at the gate, and a team to wish for.</summary>
    public Driver Populate()
    {
        foreach (var (seed, name) in new[] { (101, "青莲剑仙"), (102, "云游子") })
        {
            var rival = World.NewGame(seed).Publish(name, level: 60);
            rival.WinArenaFights(2);
            rival.Do(() =>
            {
                foreach (var element in Enum.GetValues<FiveElement>())
                    HttpUtil.Post<object>(gm, "/bossDamageRank/add", new BossDamageRank { fiveElement = element, damage = seed });
            });
            rival.DesignTeam(Enum.GetValues<HeroType>().Take(5).ToArray());
            rival.UploadWishTeam(name);
            rival.Quit();
        }
        WinArenaFights(10);
        ChallengeNearest(1, won: _ => false);
        DesignTeam(Enum.GetValues<HeroType>().Take(2).ToArray());
        Load("Home");
        Do(CallInvaders);
        return this;
    }

    /// <summary>Gives the invaders chance after chance until they come, if they may.</summary>
    public static void CallInvaders()
    {
        for (var chance = 0; chance < 50; chance++) gm.invadeSystem.CheckInvade();
    }
}
