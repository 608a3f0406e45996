/*
 * Checks the gun vendor's two purchases, button 0 for upgrading the current gun and button 1 for
 * the next gun, along with their prices, saved levels and box rows. Gun builds a vendor with two
 * guns and five boxes, and each test then changes saved keys and calls UpdatePrice, which
 * refreshes the offers before a button is pressed.
 */
namespace NightHaul.Game.Tests.Hideout;

public class GunVendorTests : HideoutTest
{
    private static (HideoutWorld h, NewWeaponUpgrading gun) Gun(double money)
    {
        NewWeaponUpgrading? gun = null;
        var h = HideoutWorld.Create(() =>
        {
            var o = new SceneObject("Guns");
            gun = o.Add(new NewWeaponUpgrading { gunNames = ["Shotgun", "Rifle"], boxCount = 5 });
            return [o];
        });
        // The vendor already exists by now, so its prices and offers are refreshed once the money
        // and attempt count are in place.
        Wallet.SetMoney(money);
        SavedKeys.Attempt.Set(1);
        gun!.attempts = 1;
        gun.UpdatePrice();
        return (h, gun);
    }

    [Fact]
    public void Full_boxes_offer_the_next_gun_which_starts_the_new_gun_at_one_box_and_counts_its_price()
    {
        var (_, gun) = Gun(10000);
        // Five damage levels fill the five boxes, which swaps the upgrade offer for the next gun.
        HideoutKeys.damage.Set(5);
        gun.UpdatePrice();
        Assert.Equal((false, true), (gun.GunUpgradeOffered, gun.NextGunOffered));
        gun.ActionButtonClicked(1);
        // The gun costs 1,500, leaving 8,500 of 10,000, and the following one is saved at double,
        // 3,000.
        Assert.Equal((8500d, 1500d), (Wallet.Money, GlobalRef.a_moneySpent));
        Assert.Equal((1, 1, 1), (HideoutKeys.newGun.Get(), HideoutKeys.newGunFake.Get(), HideoutKeys.damage.Get()));
        Assert.Equal(3000, SaveFile.Load("nextGunUpgrade", 0d));
        Assert.True(gun.GunUpgradeOffered);
    }

    [Fact]
    public void Prices_round_to_hundreds_and_compound_on_the_rounded_figure()
    {
        var (_, gun) = Gun(10000);
        // 1,250 lies halfway between two hundreds and goes to the even one, 1,200. The next price
        // is 1.5 times that, 1,800; working from 1,250 would have given 1,875 before rounding.
        SaveFile.Save("weaponUpgrade", 1250d);
        gun.UpdatePrice();
        Assert.Equal(1200, gun.priceGunUpgrade);
        gun.ActionButtonClicked(0);
        Assert.Equal(1800, SaveFile.Load("weaponUpgrade", 0d));
        Assert.Equal((2, 2, 2), (HideoutKeys.damage.Get(), HideoutKeys.damageFAKE.Get(), HideoutKeys.fireRateFAKE.Get()));
        Assert.Equal(1200, GlobalRef.a_moneySpent);
    }

    [Fact]
    public void After_the_final_gun_no_next_gun_is_offered()
    {
        var (_, gun) = Gun(100000);
        // Two guns bought is past the last index of a two-name list, so newGunLevel stops at 1 and
        // button 1 takes no money even with full boxes.
        HideoutKeys.newGun.Set(2);
        HideoutKeys.damage.Set(5);
        gun.UpdatePrice();
        Assert.True(gun.finalGun);
        Assert.Equal(1, gun.newGunLevel);
        Assert.False(gun.NextGunOffered);
        gun.ActionButtonClicked(1);
        Assert.Equal(2, HideoutKeys.newGun.Get());
        Assert.Equal(100000, Wallet.Money);
    }

    [Fact]
    public void Short_money_offers_a_video_that_buys_unpaid_and_the_early_game_offers_none()
    {
        var (h, gun) = Gun(100);
        Assert.True(gun.buyWithAds[0]);
        gun.ActionButtonClicked(0);
        Assert.True(h.Until(() => HideoutKeys.damage.Get() == 2, 5f));
        Assert.Equal(100, Wallet.Money);

        // With no attempts behind the player, short money brings no video, so the click buys
        // nothing and damage stays at 2.
        SavedKeys.Attempt.Set(0);
        SavedKeys.Map_Fake.Set(0);
        gun.attempts = 0;
        gun.mapFake = 1;
        gun.UpdatePrice();
        Assert.False(gun.buyWithAds[0]);
        gun.ActionButtonClicked(0);
        Assert.Equal(2, HideoutKeys.damage.Get());
    }

    [Fact]
    public void Boxes_switch_tier_by_guns_bought()
    {
        var (_, gun) = Gun(0);
        SceneObject Row(int boxes)
        {
            var row = new SceneObject("Row");
            // Title is created first and its parent is the row itself, so Boxes becomes the row's
            // second child, next to Title and not under it.
            var holder = new SceneObject("Boxes", new SceneObject("Title", row.Transform).Transform.Parent);
            for (int i = 0; i < boxes; i++)
                new SceneObject("Box", holder.Transform).Add(new Image());
            return row;
        }
        gun.damage2Parent = Row(7);
        gun.fireRate2Parent = Row(7);
        HideoutKeys.newGunFake.Set(6);
        gun.DetermineBoxes();
        Assert.Equal(7, gun.damageLevels.Count);
    }
}
