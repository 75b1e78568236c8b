/*
 * Writes one shape of configured reward track into whichever battle pass the caller hands over.
 * The three ApplyTo methods differ in what they take from the record: the season takes everything,
 * Patrick forces the pass on, and Summer merges prizes into the saved rows. Each ends in Finish,
 * which sets the fields common to all and saves the pass.
 */
using Newtonsoft.Json;

namespace Tovik.Game.Data.Remote;

public sealed partial class RemoteConfigInit
{
    public sealed class BattlePassSettings
    {
        public bool isActive = true;
        public int unlockExp = 1000;
        public int unlockedCake = 7;
        public string iapProduct = "";
        public List<RemoteItemWithCount> bonusBankRewards = [];
        public string? activeBattlePassType;

        [JsonProperty(Required = Required.Always)]
        public List<BattlePassData.TargetCookieScore> TargetCookieScores = [];

        [JsonProperty(Required = Required.Always)]
        public List<BattlePassReward> battlePassRewards = [];

        public void ApplyToSeason(BattlePassData pass)
        {
            pass.Data.isActive = isActive;
            pass.Data.unlockExp = unlockExp;
            pass.Data.UnlockedCake = unlockedCake;
            pass.Data.battlePassRewards = battlePassRewards;
            Finish(pass);
        }

        /// <summary>Always on, and the event sets the targets itself.</summary>
        public void ApplyToPatrick(BattlePassData pass)
        {
            pass.Data.isActive = true;
            // The record's own rows are changed and then become the pass's list, so one record
            // should not serve two passes.
            battlePassRewards.ForEach(row => row.targetStarCount = 0);
            pass.Data.battlePassRewards = battlePassRewards;
            Finish(pass);
        }

        /// <summary>Only the prizes change: saved rows keep their targets and progress, and a longer track adds rows.</summary>
        public void ApplyToSummer(BattlePassData pass)
        {
            List<BattlePassReward> rows = pass.Data.battlePassRewards;
            // Here rows is the saved list itself, so adding to it extends the save. Growing comes
            // first because Zip stops at the shorter list.
            while (rows.Count < battlePassRewards.Count)
                rows.Add(new());
            while (pass.Data.battlePassDataSettings.Count < battlePassRewards.Count)
                pass.Data.battlePassDataSettings.Add(new());
            // With 30 saved rows and 28 received, the last two keep their old prizes.
            foreach ((BattlePassReward saved, BattlePassReward received) in rows.Zip(battlePassRewards))
                (saved.normalRewards, saved.premiumRewards) = (received.normalRewards, received.premiumRewards);
            Finish(pass);
        }

        private void Finish(BattlePassData pass)
        {
            // Runs last in each path, since it saves what the caller has set.
            pass.Data.iapProduct = iapProduct;
            pass.Data.activeBattlePassType = activeBattlePassType;
            pass.Data.bonusBankRewards = bonusBankRewards;
            pass.Data.TargetCookieScores = TargetCookieScores;
            pass.SaveData();
        }
    }
}
