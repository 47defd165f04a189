/*
 * Holds the fighting values of a scene item: when and how far it attacks, what it launches, and
 * what may attack it. SceneItemData.Read calls ReadCombat once the walking values are in, and
 * ReadCombat ends with ReadVolley, which unpacks one text into three properties. The keys come
 * from the "A", "AB" and "C" sections, so a value's section does not always show that it belongs
 * to combat.
 */
namespace Drumfort.Game;

public static partial class Data
{
    public sealed partial class SceneItemData
    {
        /// <summary>Fights whatever it meets on its way, not only from its guard position.</summary>
        public bool runAndHit { get; private set; }
        public bool inTrenchAttack { get; private set; }
        public bool attackTrenchOnly { get; private set; }
        public bool isTriggerItem { get; private set; }
        public float attackRange { get; private set; }
        public float attackRangeMax { get; private set; }
        public float splashAttackRadius { get; private set; }

        /// <summary>Seconds from one attack to the next.</summary>
        public float hitSpeed { get; private set; }
        public float hitTime { get; private set; }
        public float cooldownTime { get; private set; }
        public float hitFreezTime { get; private set; }

        /// <summary>Targets it prefers; the lowest value wins.</summary>
        public OrderedDictionary<int, int> attackAffinity { get; private set; } = [];
        public bool isProjectile { get; private set; }
        /// <summary>
        /// The projectile's item id, or -1 for no link. It is read independently of isProjectile,
        /// so one being set does not prove the other is.
        /// </summary>
        public int linkedProjectile { get; private set; }

        /// <summary>How many projectiles a shot lets go, spread over a time between the two below; -1 for just one.</summary>
        public int attackCycles { get; private set; } = -1;
        public float attackStartTimeMin { get; private set; }
        public float attackStartTimeMax { get; private set; }
        public string? attackSound { get; private set; }
        public float attackSoundVolume { get; private set; }
        public IReadOnlyList<string>? attackFXs { get; private set; }

        /// <summary>Burns, and hits harder until water puts it out.</summary>
        public bool isFiredItem { get; private set; }
        public bool isAttackBuilding { get; private set; }
        public bool isAttackableByUnits { get; private set; }
        public bool isAttackableByGas { get; private set; }
        /// <summary>
        /// Ids read from the item; the array itself is handed out, so a caller that writes to it
        /// changes the record for all its users.
        /// </summary>
        public int[] ignoreAttackFrom { get; private set; } = [];
        public bool hasShield { get; private set; }
        public bool hasCollider { get; private set; }
        public float initialShieldTime { get; private set; }

        /// <summary>
        /// Assigns each combat property except the volley ones, which ReadVolley sets only when
        /// their key is present.
        /// </summary>
        private void ReadCombat(RecordReader read)
        {
            runAndHit = read.Flag("A.rh");
            inTrenchAttack = read.Flag("A.ita");
            attackTrenchOnly = read.Flag("A.ato");
            isTriggerItem = read.Flag("A.itr");
            attackRange = read.Float("A.ar");
            attackRangeMax = read.Float("A.armx");
            splashAttackRadius = read.Float("A.sar");
            hitSpeed = read.Float("A.hs");
            hitTime = read.Float("A.ht");
            cooldownTime = read.Float("A.ct");
            hitFreezTime = read.Float("A.hft");
            attackAffinity = read.IdCounts("A.aaf");
            isProjectile = read.Flag("A.ip");
            linkedProjectile = read.Link("A.lp", -1);
            attackSound = read.OptionalText("A.as");
            // Falls back to full value 1, so an item that names a sound without a volume is not
            // silent.
            attackSoundVolume = read.Float("A.asv", 1);
            attackFXs = read.Names("A.af");
            isFiredItem = read.Flag("C.ifi");
            isAttackBuilding = read.Flag("AB.iab");
            // This flag, isAttackableByGas and hasCollider fall back to true, unlike the others
            // here. An item that says nothing can be attacked and has a collider; the document
            // must switch these off explicitly.
            isAttackableByUnits = read.Flag("AB.iabu", true);
            isAttackableByGas = read.Flag("C.iag", true);
            ignoreAttackFrom = read.Ids("A.iaf");
            hasShield = read.Flag("C.hsh");
            hasCollider = read.Flag("A.hcl", true);
            initialShieldTime = read.Float("C.ist");
            ReadVolley(read);
        }

        /// <summary>
        /// Without the key it returns early, so attackCycles keeps its initial -1 and both start
        /// times stay 0.
        /// </summary>
        private void ReadVolley(RecordReader read)
        {
            const string key = "A.atv";
            if (read.OptionalText(key) is not { } volley)
                return;
            // The text must have three pieces, and the third is the number of cycles: a third
            // piece of 4 gives attackCycles 4. Range then reads the two start times from the same
            // key.
            attackCycles = RecordReader.ParseInt(RecordReader.Pieces(volley, 3, key)[2], key);
            (attackStartTimeMin, attackStartTimeMax) = read.Range(key);
        }
    }
}
