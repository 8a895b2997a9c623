/*
 * Holds the loading tips and writes them as one XML document, grouped by language. Tip builds an
 * entry from four translations and an optional picture name, Tips lists the entries in their fixed
 * order, and Table goes through that list once for each name in Text4.Languages. A tip has no id,
 * so its position is its only identity: the order of the array decides which tips count as general
 * and which as dungeon tips, and that order is repeated under every language.
 */
namespace HeroGuard.ContentGen;

/// <summary>Loading tips ("XML/Tips"). Indexes 0 to 44 are the general tips; from 44 on they are shown once
/// the dungeon is open (44 belongs to both). `Image` names a picture of the loading scene, or "none".</summary>
public static class TipTable
{
    /// <summary>
    /// Takes the translations in the order Korean, Japanese, Chinese, English, with the picture
    /// last. One picture serves all four languages. Since every argument is a string and the last
    /// is optional, leaving out a translation in a call that names a picture still compiles:
    /// Tip(ko, ja, zh, "tip_boss") would show "tip_boss" as the English text and use no picture.
    /// </summary>
    static (Text4, string) Tip(string ko, string ja, string zh, string en, string img = "none") => (new Text4(ko, ja, zh, en), img);

    /// <summary>
    /// Counted from 0, the tip about clearing the fourth area is number 44 and the last one is 54.
    /// Adding or removing a tip before number 44 shifts it and everything after it, so the two
    /// ranges in the summary would no longer fit; dungeon tips can be added at the end without
    /// moving others. The tips have no placeholders, and their numbers are typed into all four
    /// languages. "Every fifth stage" and "every 25th floor" repeat the stage % 5 and floor % 25
    /// tests in StagePlan, so a change there needs new wording here.
    /// </summary>
    public static readonly (Text4 Text, string Image)[] Tips =
    [
        Tip("영웅은 사거리 안의 몬스터를 스스로 공격합니다.", "英雄は射程内のモンスターを自動で攻撃します。", "英雄会自动攻击射程内的怪物。", "Heroes attack monsters in range on their own."),
        Tip("전장을 터치하면 선택한 영웅이 그곳으로 이동합니다.", "戦場をタッチすると、選んだ英雄がそこへ移動します。", "点击战场，选中的英雄就会移动过去。", "Tap the field to send the selected heroes there."),
        Tip("몬스터를 터치하면 모든 영웅이 그 몬스터를 먼저 노립니다.", "モンスターをタッチすると、全英雄がそのモンスターを優先して狙います。", "点击怪物，所有英雄会优先攻击它。", "Tap a monster and every hero will target it first."),
        Tip("필드에 살아 있는 몬스터가 너무 많으면 60초 안에 줄여야 합니다.", "フィールドのモンスターが多すぎると、60秒以内に減らさなければなりません。", "场上怪物过多时，必须在60秒内减少数量。", "With too many monsters on the field you have 60 seconds to thin them out.", "tip_monstercount"),
        Tip("라운드는 15초가 지나면 몬스터가 남아 있어도 다음 라운드가 시작됩니다.", "ラウンドは15秒経つと、モンスターが残っていても次のラウンドが始まります。", "每轮15秒后，即使还有怪物也会开始下一轮。", "After 15 seconds the next round starts even if monsters remain."),
        Tip("5번째 스테이지마다 강한 중간 보스가 기다립니다.", "5ステージごとに強い中ボスが待ち受けています。", "每5个关卡都有强大的精英首领等着你。", "Every fifth stage a strong mid-boss is waiting."),
        Tip("각 지역의 마지막 스테이지에는 보스가 있습니다.", "各エリアの最後のステージにはボスがいます。", "每个区域的最后一关都有首领。", "The last stage of every area holds a boss.", "tip_boss"),
        Tip("스테이지를 처음 클리어하면 골드와 크리스탈 보너스를 받습니다.", "ステージを初めてクリアすると、ゴールドとクリスタルのボーナスがもらえます。", "首次通关关卡可获得金币和水晶奖励。", "The first clear of a stage pays bonus gold and crystals."),
        Tip("스킬은 영웅 레벨이 오르면 함께 강해집니다.", "スキルは英雄のレベルが上がると一緒に強くなります。", "技能会随着英雄等级提升而变强。", "Skills grow stronger as their hero levels up.", "tip_skill"),
        Tip("두 번째 스킬은 영웅 레벨 3에 열립니다.", "2つ目のスキルは英雄レベル3で解放されます。", "第二个技能在英雄3级时解锁。", "A hero's second skill opens at level 3."),
        Tip("자동 스킬을 켜면 영웅이 스스로 스킬을 사용합니다.", "オートスキルをオンにすると、英雄が自分でスキルを使います。", "开启自动技能后，英雄会自行释放技能。", "Turn on auto skills and heroes cast on their own."),
        Tip("스킬 버튼을 길게 누르면 설명을 볼 수 있습니다.", "スキルボタンを長押しすると説明が見られます。", "长按技能按钮可查看说明。", "Hold a skill button to read what it does."),
        Tip("투사체 스킬은 버튼을 누른 뒤 전장을 터치해 조준합니다.", "投射スキルはボタンを押してから戦場をタッチして狙います。", "投射技能需按下按钮后点击战场进行瞄准。", "Projectile skills aim where you tap after pressing the button."),
        Tip("경험치는 살아 있는 영웅들이 나누어 가집니다.", "経験値は生きている英雄で分け合います。", "经验值由存活的英雄平分。", "Living heroes share the experience of each kill."),
        Tip("영웅은 레벨 40까지 성장하고, 그 뒤에는 초월 레벨을 올릴 수 있습니다.", "英雄はレベル40まで成長し、その後は超越レベルを上げられます。", "英雄可成长到40级，之后可以提升超越等级。", "Heroes grow to level 40; after that you can raise their over level."),
        Tip("노멀 영웅은 초월 레벨에서 공격력이 다섯 배로 오릅니다.", "ノーマル英雄は超越レベルで攻撃力が5倍伸びます。", "普通英雄的超越等级攻击力成长为五倍。", "Normal heroes gain five times the attack from over levels."),
        Tip("영웅은 무기, 방패, 장화, 반지를 하나씩 착용할 수 있습니다.", "英雄は武器、盾、ブーツ、指輪をひとつずつ装備できます。", "英雄可以各装备一件武器、盾牌、靴子和戒指。", "Each hero wears one weapon, shield, boots and ring.", "tip_item"),
        Tip("같은 세트 아이템을 2개, 4개 모으면 세트 효과가 생깁니다.", "同じセットのアイテムを2個、4個集めるとセット効果が出ます。", "集齐同套装的2件、4件物品可获得套装效果。", "Two or four pieces of one item set give a set bonus."),
        Tip("세트 효과는 에픽과 유니크 아이템에만 있습니다.", "セット効果はエピックとユニークのアイテムだけにあります。", "只有史诗和卓越物品才有套装效果。", "Only epic and unique items count for set bonuses."),
        Tip("몬스터는 지역마다 다른 에픽 아이템을 떨어뜨립니다.", "モンスターはエリアごとに違うエピックアイテムを落とします。", "每个区域的怪物掉落不同的史诗物品。", "Each area's monsters drop their own epic items."),
        Tip("보스는 고유한 유니크 아이템을 떨어뜨립니다. 처음 잡으면 반드시 드롭!", "ボスは固有のユニークアイテムを落とします。初めて倒すと必ずドロップ！", "首领会掉落专属卓越物品，首次击败必定掉落！", "Bosses drop their own unique items, always on the first kill!"),
        Tip("유니크 무기에는 흡혈이나 기절 같은 특수 효과가 있습니다.", "ユニーク武器には吸血や気絶などの特殊効果があります。", "卓越武器带有吸血或眩晕等特殊效果。", "Unique weapons carry special effects such as life steal or stun."),
        Tip("반지의 마법력은 스킬 피해를 몇 배로 늘려 줍니다.", "指輪の魔力はスキルダメージを何倍にも高めます。", "戒指的魔力会让技能伤害成倍增加。", "Magic on rings multiplies skill damage."),
        Tip("필요 없는 아이템은 상점에서 팔 수 있습니다.", "いらないアイテムはショップで売れます。", "不需要的物品可以在商店出售。", "Sell items you don't need in the shop."),
        Tip("영웅 상점에서 골드나 크리스탈로 새 영웅을 소환하세요.", "英雄ショップでゴールドやクリスタルを使って新しい英雄を召喚しましょう。", "在英雄商店用金币或水晶召唤新英雄吧。", "Summon new heroes with gold or crystals in the hero shop."),
        Tip("이미 가진 영웅을 다시 소환하면 초월 레벨이 오릅니다.", "すでに持っている英雄を再び召喚すると超越レベルが上がります。", "再次召唤已拥有的英雄会提升其超越等级。", "Summoning a hero you own raises its over level."),
        Tip("소환할 때마다 모든 영웅의 공격력과 체력이 조금씩 오릅니다.", "召喚するたびに全英雄の攻撃力とHPが少しずつ上がります。", "每次召唤都会让所有英雄的攻击力和生命略微提升。", "Every summon slightly raises the attack and hp of all heroes."),
        Tip("에픽, 유니크 영웅은 더 강하지만 레벨업에 경험치가 더 필요합니다.", "エピック、ユニーク英雄は強いですが、レベルアップにより多くの経験値が必要です。", "史诗、卓越英雄更强，但升级需要更多经验。", "Epic and unique heroes are stronger but need more experience per level."),
        Tip("영웅 세트를 파티에 모으면 추가 보너스를 받습니다.", "英雄セットをパーティーに揃えるとボーナスがもらえます。", "在队伍中集齐英雄组合可获得额外加成。", "Gather a hero set in your party for an extra bonus.", "tip_heroset"),
        Tip("영웅 세트 보너스는 열린 지역이 많을수록 커집니다.", "英雄セットのボーナスは開放したエリアが多いほど大きくなります。", "开放的区域越多，英雄组合加成越大。", "Hero set bonuses grow with every area you open."),
        Tip("근접 영웅을 앞에, 원거리 영웅을 뒤에 배치해 보세요.", "近接英雄を前に、遠距離英雄を後ろに配置してみましょう。", "试着把近战英雄放在前面，远程英雄放在后面。", "Try melee heroes in front and ranged heroes behind."),
        Tip("스테이지 선택 화면에서 영웅의 위치를 끌어서 바꿀 수 있습니다.", "ステージ選択画面で英雄の位置をドラッグして変えられます。", "在关卡选择界面可以拖动调整英雄位置。", "Drag the markers in stage select to change where heroes stand."),
        Tip("사냥 퀘스트를 완료하면 크리스탈을 받습니다.", "狩猟クエストを達成するとクリスタルがもらえます。", "完成狩猎任务可获得水晶。", "Hunt quests reward crystals.", "tip_quest"),
        Tip("한 지역의 사냥 퀘스트를 모두 끝내면 큰 보너스가 있습니다.", "ひとつのエリアの狩猟クエストをすべて終えると大きなボーナスがあります。", "完成一个区域的全部狩猎任务可获得丰厚奖励。", "Finish every hunt quest of an area for a big bonus."),
        Tip("붐맨은 쓰러질 때 주위 몬스터에게 큰 피해를 줍니다.", "ボムマンは倒れるとき周りのモンスターに大ダメージを与えます。", "爆弹人倒下时会对周围怪物造成巨大伤害。", "A boomman blasts nearby monsters when it falls."),
        Tip("아이스맨이 쓰러지면 주위 몬스터가 얼어붙습니다.", "アイスマンが倒れると周りのモンスターが凍ります。", "冰人倒下时周围的怪物会被冻结。", "An iceman freezes nearby monsters when it falls."),
        Tip("고블린은 도망가기 전에 잡으면 골드와 크리스탈을 줍니다.", "ゴブリンは逃げる前に倒すとゴールドとクリスタルをくれます。", "在哥布林逃跑前击败它可获得金币和水晶。", "Catch a goblin before it runs away for gold and crystals."),
        Tip("힐맨을 쓰러뜨리면 모든 영웅이 회복됩니다.", "ヒールマンを倒すと全英雄が回復します。", "击败治疗人可以为所有英雄恢复生命。", "Defeat a healman to heal every hero."),
        Tip("특별 몬스터 강화에서 특별 몬스터를 더 강하고 자주 나오게 할 수 있습니다.", "特別モンスター強化で、特別モンスターをより強く、より頻繁に出現させられます。", "在特殊怪物强化中可以让特殊怪物更强、出现更频繁。", "Upgrade the special monsters to make them stronger and more frequent."),
        Tip("궁수형 몬스터는 멀리서 영웅을 공격합니다. 먼저 처치하세요.", "弓使い型のモンスターは遠くから英雄を攻撃します。先に倒しましょう。", "远程怪物会从远处攻击英雄，请优先消灭。", "Ranged monsters shoot at heroes from afar; take them out first."),
        Tip("스킬 피해는 방어력을 무시합니다. 단단한 몬스터에게 쓰세요.", "スキルダメージは防御力を無視します。硬いモンスターに使いましょう。", "技能伤害无视护甲，用它对付坚硬的怪物。", "Skill damage ignores armor: use it on tough monsters."),
        Tip("게임 속도를 올리면 더 빨리 진행할 수 있습니다.", "ゲーム速度を上げると早く進められます。", "提高游戏速度可以加快进度。", "Raise the game speed to play faster."),
        Tip("광고를 보면 게임 속도 x4, x5와 반복 기능이 열립니다.", "広告を見るとゲーム速度x4、x5とリピート機能が解放されます。", "观看广告可解锁游戏速度x4、x5和重复功能。", "Watching ads unlocks game speed x4, x5 and stage repeat."),
        Tip("절전 모드를 켜면 배터리를 아낄 수 있습니다.", "スリープモードをオンにするとバッテリーを節約できます。", "开启省电模式可以节省电量。", "Sleep mode saves battery during long battles."),
        Tip("네 번째 지역을 클리어하면 던전이 열립니다.", "エリア4をクリアするとダンジョンが開きます。", "通关第四个区域后将开启地下城。", "Clear the fourth area to open the dungeon.", "tip_dungeon"),
        // From here on: shown once the dungeon is open.
        Tip("던전은 층을 오를수록 몬스터가 강해집니다.", "ダンジョンは階を上るほどモンスターが強くなります。", "地下城层数越高，怪物越强。", "Dungeon monsters grow stronger with every floor."),
        Tip("던전 25층마다 강력한 보스가 기다립니다.", "ダンジョンの25階ごとに強力なボスが待っています。", "地下城每25层都有强大的首领。", "A powerful boss waits on every 25th dungeon floor.", "tip_dungeonboss"),
        Tip("던전 보스는 크리스탈을 떨어뜨립니다.", "ダンジョンのボスはクリスタルを落とします。", "地下城首领会掉落水晶。", "Dungeon bosses pay in crystals."),
        Tip("던전 층을 클리어하면 전설 영웅을 소환할 기회가 있습니다.", "ダンジョンの階をクリアすると伝説の英雄を召喚するチャンスがあります。", "通关地下城楼层有机会召唤传说英雄。", "Each cleared dungeon floor gives a chance at a legendary hero."),
        Tip("새로운 최고 층에 오를 때마다 전설 소환 확률이 오릅니다.", "最高到達階を更新するたびに伝説召喚の確率が上がります。", "每次刷新最高层数，传说召唤几率都会提升。", "Every new best floor raises the legendary summon chance."),
        Tip("크리스탈로 시도하면 전설 소환 확률이 열 배가 됩니다.", "クリスタルで挑戦すると伝説召喚の確率が10倍になります。", "使用水晶召唤时，传说召唤几率变为十倍。", "Crystal rolls have ten times the legendary chance."),
        Tip("던전 보스는 101층과 201층부터 새로운 기술을 씁니다.", "ダンジョンのボスは101階と201階から新しい技を使います。", "地下城首领从101层和201层起会使用新技能。", "Dungeon bosses learn new tricks from floors 101 and 201."),
        Tip("깊은 층에서 잡은 보스일수록 더 높은 등급의 아이템을 줍니다.", "深い階で倒したボスほど高い等級のアイテムをくれます。", "在越深的楼层击败首领，获得的物品等级越高。", "Bosses beaten deeper give higher tier items."),
        Tip("던전 상점의 보물 상자에서 강력한 아이템을 얻으세요.", "ダンジョンショップの宝箱から強力なアイテムを手に入れましょう。", "从地下城商店的宝箱中获取强力物品吧。", "Open treasure chests in the dungeon shop for strong items.", "tip_chest"),
        Tip("영웅 주문서로 초월 레벨 60 이후 한 단계 더 강해질 수 있습니다.", "英雄の巻物で、超越レベル60の先へさらに強くなれます。", "使用英雄卷轴可以在超越60级后继续变强。", "Hero scrolls push a hero beyond over level 60."),
    ];

    /// <summary>
    /// Returns the whole document as a string. The nesting is languages, then one element per
    /// language, then one "tip" element per entry with its text and picture name. Every
    /// WriteStartElement here is paired with a WriteEndElement at the same depth; a missing or
    /// extra one would move the following tips into the wrong parent.
    /// </summary>
    public static string Table() => XmlOut.Write(w =>
    {
        w.WriteStartElement("languages");
        // The language name is used twice, as the element name and as the key into Text4, so it
        // must be a valid XML name as well as a case of the indexer. A name without such a case
        // would make the lookup below throw and stop the table from being written.
        foreach (var language in Text4.Languages)
        {
            w.WriteStartElement(language);
            // Walks the full list again for each language, so 55 tips in four languages give 220
            // "tip" elements. Because the order is the same each time, an index points to the same
            // tip in every language.
            foreach (var (text, image) in Tips)
            {
                w.WriteStartElement("tip");
                w.Value("txt", text[language]);
                // The picture name does not depend on the language, so it is repeated under each
                // one. Tips without a picture write the word "none" instead of leaving the value
                // out.
                w.Value("img", image);
                w.WriteEndElement();
            }
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });
}
