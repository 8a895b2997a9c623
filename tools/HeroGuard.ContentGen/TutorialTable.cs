/*
 * Holds the tutorial pages of each scene and turns them into one XML document. Pages are written
 * with the helper P, grouped by list id in Lists, and Table walks them language by language, so
 * the output nests language, list id and page. Only the page text and the "next" caption differ
 * between languages; pointer, rotation and image are repeated unchanged in each language block.
 * Pages carry no number in the output, so their position in the array is their only identity.
 */
namespace HeroGuard.ContentGen;

/// <summary>
/// Tutorial pages ("XML/TutorialText"). A page captioned "OK!" closes the panel and shows the pointer until the
/// scene reopens the panel (after the player did what the page asked); "OK" shows the pointer at once; the
/// localised "Next" just turns the page. A point "@name" puts the pointer on the shown control of that name. Page order matters where scenes check the page index: in "stage" the
/// hero-card press expects page 1 and the party-slot press page 2.
/// </summary>
public static class TutorialTable
{
    /// <summary>
    /// One page before it is split by language. Button is either a literal caption or the marker
    /// "next", which Table swaps for a translated word. Point is "none", three comma-separated
    /// numbers or "@" and a control name; it and Rotate are strings because they are copied to the
    /// XML as typed, without parsing or checking.
    /// </summary>
    public sealed record Page(Text4 Text, string Button, string Point = "none", string Rotate = "0", int Image = 0);

    /// <summary>
    /// The translated caption that stands in for the "next" marker. It is the only button caption
    /// that changes with the language; "OK" and "OK!" are the same in all four.
    /// </summary>
    static readonly Text4 Next = new("다음", "次へ", "下一步", "Next");

    /// <summary>
    /// Puts the four languages first and gives the rest defaults, so a plain page that is simply
    /// turned needs only its texts. It passes every argument on, so for pages built here its own
    /// defaults count, not those of the Page record. The image comes last and is given by name, as
    /// in img: 1, to skip button, point and rotate.
    /// </summary>
    static Page P(string ko, string ja, string zh, string en, string button = "next", string point = "none", string rotate = "0", int img = 0) =>
        new(new Text4(ko, ja, zh, en), button, point, rotate, img);

    /// <summary>
    /// The ids become XML element names, so they must be valid ones: no spaces and no digit at the
    /// start. A repeated id would yield two elements of the same name, as nothing here checks for
    /// it. Inserting or removing a page shifts the index of each page after it in that list, while
    /// adding one at the end leaves the others in place. Amounts in the wording, such as 100
    /// crystals, 2000 gold or 40 monsters in 60 seconds, are plain text and must be kept in step by
    /// hand with the rules they describe. A page can have "OK!" without a point, as the last one of
    /// "stage" does.
    /// </summary>
    public static readonly (string Id, Page[] Pages)[] Lists =
    [
        ("gamemap0",
        [
            P("영웅 수호대에 오신 것을 환영합니다! 몬스터가 마을로 몰려오고 있어요.", "ヒーローガードへようこそ！モンスターが村に押し寄せています。", "欢迎来到英雄守护！怪物正涌向村庄。", "Welcome to Hero Guard! Monsters are marching on the village.", img: 1),
            P("첫 번째 지역 '초록 들판'을 눌러 전투를 시작하세요.", "最初のエリア「緑の草原」をタップして戦闘を始めましょう。", "点击第一个区域“翠绿草原”开始战斗。", "Tap the first area, Green Meadow, to start fighting.", "OK!", "-1.2,-1.5,0"),
        ]),
        ("gamemap1",
        [
            P("사냥 퀘스트가 열렸습니다! 몬스터를 처치하고 크리스탈을 받으세요.", "狩猟クエストが開放されました！モンスターを倒してクリスタルをもらいましょう。", "狩猎任务已开放！消灭怪物领取水晶吧。", "Hunt quests are open! Defeat monsters to earn crystals.", img: 1),
            P("퀘스트 버튼을 눌러 목록을 확인하세요.", "クエストボタンを押して一覧を確認しましょう。", "点击任务按钮查看列表。", "Press the quest button to see the list.", "OK!", "1.8,3.6,0"),
            P("크리스탈을 받았습니다! 이제 상점에서 영웅에게 줄 아이템을 사 보세요.", "クリスタルを受け取りました！次はショップで英雄のアイテムを買ってみましょう。", "领取了水晶！接下来去商店为英雄购买物品吧。", "Crystals earned! Now visit the shop and buy an item for your heroes.", "OK!", "0,-2,0"),
        ]),
        ("gamemap2",
        [
            P("영웅이 레벨 40에 도달했습니다! 이제 초월 레벨로 더 강해질 수 있어요.", "英雄がレベル40に到達しました！これからは超越レベルでさらに強くなれます。", "英雄达到了40级！现在可以通过超越等级继续变强。", "A hero reached level 40! Over levels make it even stronger now.", img: 1),
            P("영웅 화면에서 골드로 초월 레벨을 올리거나, 같은 영웅을 다시 소환하세요.", "英雄画面でゴールドを使って超越レベルを上げるか、同じ英雄をもう一度召喚しましょう。", "在英雄界面用金币提升超越等级，或再次召唤同一英雄。", "Raise over levels with gold in the hero screen, or summon the same hero again.", "OK"),
        ]),
        ("stage",
        [
            P("파티를 꾸려 봅시다. 먼저 영웅 카드를 누르세요.", "パーティーを組みましょう。まず英雄カードをタップしてください。", "来组建队伍吧。先点击一张英雄卡。", "Let's build a party. First tap a hero card.", "OK!", "@Cards", "0"),
            P("이제 빈 파티 칸을 눌러 영웅을 넣으세요.", "次に空いているパーティー枠をタップして英雄を入れましょう。", "然后点击空的队伍栏位放入英雄。", "Now tap an empty party slot to place the hero.", "OK!", "@Slot0", "0"),
            P("같은 방법으로 네 칸을 모두 채우세요.", "同じ方法で4つの枠をすべて埋めましょう。", "用同样的方法填满四个栏位。", "Fill all four slots the same way.", "OK!", "@Cards", "0"),
            P("파티가 준비됐습니다! 스테이지 1을 고르고 시작 버튼을 누르세요.", "パーティーの準備ができました！ステージ1を選んでスタートを押しましょう。", "队伍准备好了！选择关卡1并点击开始。", "Your party is ready! Pick stage 1 and press start.", "OK!", "@stageInfo", "0"),
            P("행운을 빕니다!", "幸運を祈ります！", "祝你好运！", "Good luck!", "OK!"),
        ]),
        ("stage2",
        [
            P("영웅 위치 표시를 끌어서 전장에서 설 자리를 바꿀 수 있습니다.", "英雄の位置マーカーをドラッグすると戦場での立ち位置を変えられます。", "拖动英雄位置标记，可以改变英雄在战场上的站位。", "Drag the hero markers to change where your heroes stand in battle."),
            P("근접 영웅은 앞에, 원거리 영웅은 뒤에 두면 좋습니다.", "近接英雄は前に、遠距離英雄は後ろに置くと良いでしょう。", "近战英雄放前面，远程英雄放后面效果更好。", "Melee heroes do well in front, ranged heroes behind.", "OK"),
        ]),
        ("stage_dungeon",
        [
            P("던전에 오신 것을 환영합니다! 층을 골라 도전하세요.", "ダンジョンへようこそ！階を選んで挑戦しましょう。", "欢迎来到地下城！选择楼层进行挑战。", "Welcome to the dungeon! Choose a floor to challenge.", img: 1),
            P("화살표로 층을 바꾸고, 25층부터는 보스 층을 바로 고를 수 있습니다.", "矢印で階を変えられます。25階からはボス階を直接選べます。", "用箭头切换楼层，25层起可以直接选择首领楼层。", "Use the arrows to change floors; from floor 25 you can jump to boss floors.", "OK"),
        ]),
        ("play",
        [
            P("몬스터가 길을 따라 돌며 몰려옵니다. 영웅은 사거리 안의 몬스터를 자동으로 공격해요.", "モンスターが道に沿って回りながら押し寄せます。英雄は射程内のモンスターを自動で攻撃します。", "怪物会沿着道路绕圈涌来，英雄会自动攻击射程内的怪物。", "Monsters walk a loop around the field. Heroes attack any monster in range by themselves.", img: 1),
            P("영웅을 선택하고 전장을 터치하면 그곳으로 이동합니다.", "英雄を選んで戦場をタッチすると、そこへ移動します。", "选中英雄后点击战场，英雄就会移动过去。", "Select a hero and tap the field to move it there.", "OK", "@heroSnap0"),
            P("몬스터를 터치하면 모든 영웅이 그 몬스터를 집중 공격합니다.", "モンスターをタッチすると全英雄がそのモンスターを集中攻撃します。", "点击怪物，所有英雄会集中攻击它。", "Tap a monster and every hero focuses on it."),
            P("모든 라운드의 몬스터를 물리치면 승리! 준비되면 시작합니다.", "すべてのラウンドのモンスターを倒せば勝利！準備ができたら始めましょう。", "消灭所有轮次的怪物即可获胜！准备好就开始吧。", "Defeat the monsters of every round to win. Here they come!", "OK!"),
        ]),
        ("play2",
        [
            P("속도 버튼으로 게임 속도를 바꿀 수 있습니다.", "スピードボタンでゲーム速度を変えられます。", "用速度按钮可以改变游戏速度。", "The speed button changes the game speed.", "OK", "@speed1"),
            P("몬스터가 40마리를 넘으면 60초 안에 줄여야 합니다. 서두르세요!", "モンスターが40体を超えたら60秒以内に減らしましょう。急いで！", "怪物超过40只时必须在60秒内减少数量，快点！", "If more than 40 monsters are alive you have 60 seconds to thin them out. Hurry!", "OK!"),
        ]),
        ("skill",
        [
            P("영웅이 레벨 5가 되었습니다! 아래의 스킬 버튼으로 강력한 스킬을 써 보세요.", "英雄がレベル5になりました！下のスキルボタンで強力なスキルを使ってみましょう。", "英雄升到了5级！试试用下方的技能按钮释放强力技能吧。", "Your hero reached level 5! Try its powerful skills with the buttons below.", "OK", "@heroSkill0", img: 1),
            P("투사체 스킬은 버튼을 누른 뒤 전장을 터치해 조준합니다. 버튼을 길게 누르면 설명이 나옵니다.", "投射スキルはボタンを押してから戦場をタッチして狙います。長押しで説明が出ます。", "投射技能按下按钮后点击战场瞄准，长按按钮可查看说明。", "Projectile skills aim where you tap after pressing. Hold a button to read its description."),
            P("자동 스킬을 켜면 영웅이 알아서 스킬을 씁니다.", "オートスキルをオンにすると英雄が自分でスキルを使います。", "开启自动技能后，英雄会自行释放技能。", "Switch on auto skills and heroes cast by themselves.", "OK!"),
        ]),
        ("play_dungeon1",
        [
            P("던전 1층입니다. 층을 클리어할 때마다 다음 층으로 이어집니다.", "ダンジョン1階です。階をクリアするたびに次の階へ進みます。", "这是地下城第1层，每通关一层就会进入下一层。", "Dungeon floor 1. Every cleared floor leads to the next.", img: 1),
            P("보스가 없는 층은 라운드가 더 짧습니다. 빠르게 처치하세요!", "ボスのいない階はラウンドが短めです。素早く倒しましょう！", "没有首领的楼层回合更短，请快速消灭怪物！", "Floors without a boss have shorter rounds. Be quick!", "OK!"),
        ]),
        ("play_dungeon2",
        [
            P("층을 클리어하면 전설 영웅을 무료로 한 번 소환해 볼 수 있습니다.", "階をクリアすると伝説の英雄を無料で1回召喚できます。", "通关楼层后可免费尝试召唤一次传说英雄。", "After each floor you get one free try at summoning a legendary hero.", img: 1),
            P("실패해도 골드나 크리스탈로 다시 도전할 수 있어요.", "失敗してもゴールドやクリスタルで再挑戦できます。", "失败了也可以用金币或水晶再次尝试。", "If it fails, you can try again with gold or crystals.", "OK"),
        ]),
        ("heroes",
        [
            P("상점에서 산 나무 검을 장착해 봅시다. 영웅 카드를 누르세요.", "ショップで買った木の剣を装備しましょう。英雄カードをタップしてください。", "来装备在商店买的木剑吧。点击一张英雄卡。", "Let's equip the wooden sword you bought. Tap a hero card.", "OK!", "-1.5,1.5,0"),
            P("무기 칸을 누르세요.", "武器スロットをタップしてください。", "点击武器栏。", "Tap the weapon slot.", "OK!", "@slot0"),
            P("나무 검을 고르세요.", "木の剣を選んでください。", "选择木剑。", "Choose the wooden sword.", "OK!", "@woodSword"),
            P("장착 버튼을 누르세요.", "装備ボタンを押してください。", "点击装备按钮。", "Press the equip button.", "OK!", "@equipBtn"),
            P("잘했어요! 보상으로 크리스탈 100개를 드립니다.", "よくできました！ご褒美にクリスタル100個を差し上げます。", "做得好！奖励你100颗水晶。", "Well done! Here are 100 crystals as a reward.", "OK"),
        ]),
        ("heroes_dungeon",
        [
            P("초월 레벨 60에 도달한 영웅은 영웅 주문서로 한 단계 더 강해질 수 있습니다.", "超越レベル60に達した英雄は、英雄の巻物でさらに強くなれます。", "超越等级达到60的英雄可以使用英雄卷轴继续变强。", "Heroes at over level 60 can grow further with hero scrolls.", img: 1),
            P("영웅 주문서는 몬스터, 특히 보스에게서 얻을 수 있습니다.", "英雄の巻物はモンスター、特にボスから手に入ります。", "英雄卷轴可以从怪物身上获得，首领掉落几率更高。", "Hero scrolls drop from monsters, most often from bosses.", "OK"),
        ]),
        ("shop",
        [
            P("영웅 상점입니다! 크리스탈 100개를 드렸어요. 크리스탈로 영웅을 소환해 보세요.", "英雄ショップです！クリスタル100個を差し上げました。クリスタルで英雄を召喚してみましょう。", "这里是英雄商店！已赠送你100颗水晶，试着用水晶召唤英雄吧。", "This is the hero shop! We gave you 100 crystals: summon a hero with them.", "OK!", "@CRYSTALx1", img: 1),
            P("새 영웅을 얻었습니다! 이제 아이템 탭에서 장비를 사 봅시다.", "新しい英雄を手に入れました！次はアイテムタブで装備を買いましょう。", "获得了新英雄！接下来去物品标签购买装备吧。", "A new hero joined you! Now let's buy equipment in the item tab.", "OK!", "@ItemTab"),
        ]),
        ("item",
        [
            P("아이템 상점입니다. 2000 골드를 드렸어요. 나무 검을 사 보세요.", "アイテムショップです。2000ゴールドを差し上げました。木の剣を買ってみましょう。", "这里是物品商店，已赠送你2000金币，试着买一把木剑吧。", "This is the item shop. Here are 2000 gold: buy a wooden sword.", "OK!", "-1.3,2.9,0"),
            P("구매 완료! 영웅 화면에서 장착할 수 있습니다.", "購入完了！英雄画面で装備できます。", "购买完成！可以在英雄界面装备。", "Bought! You can equip it in the hero screen.", "OK"),
        ]),
        ("shop_dungeon",
        [
            P("던전 아이템 탭이 열렸습니다! 보물 상자에서 강력한 아이템을 얻으세요.", "ダンジョンアイテムタブが開放されました！宝箱から強力なアイテムを手に入れましょう。", "地下城物品标签已开放！从宝箱中获取强力物品吧。", "The dungeon item tab is open! Treasure chests hold powerful items.", "OK!", "@DungeonTab", img: 1),
            P("상자는 크리스탈이나 광고로 열 수 있고, 던전 최고 층이 높을수록 좋은 아이템이 나옵니다.", "宝箱はクリスタルか広告で開けられ、ダンジョンの最高到達階が高いほど良いアイテムが出ます。", "宝箱可用水晶或观看广告开启，地下城最高层数越高，物品越好。", "Open chests with crystals or an ad; the deeper your best floor, the better the items.", "OK"),
        ]),
    ];

    /// <summary>
    /// Builds the document anew on each call and returns it as a string; it writes no file itself.
    /// Each start element needs its end element at the same loop level, because an end call closes
    /// whichever element was opened last. The "stage" list, for example, gives five page elements
    /// in each language block.
    /// </summary>
    public static string Table() => XmlOut.Write(w =>
    {
        w.WriteStartElement("languages");
        // The language is the outer loop, so each block is complete on its own and a reader needs
        // only the block of its language. The same string serves as element name and as key into
        // the texts.
        foreach (var language in Text4.Languages)
        {
            w.WriteStartElement(language);
            foreach (var (id, pages) in Lists)
            {
                w.WriteStartElement(id);
                // Array order is output order, and it is what keeps the page indexes that scenes
                // check valid.
                foreach (var page in pages)
                {
                    w.WriteStartElement("page");
                    w.Value("txt", page.Text[language]);
                    // The comparison is exact and case-sensitive: "next" becomes 다음 or 次へ
                    // according to the language, while "OK!" goes out as it is. A caption typed as
                    // "Next" would not match and would appear in English in each language.
                    w.Value("btntxt", page.Button == "next" ? Next[language] : page.Button);
                    // Written even when it is "none", so each page element has the same five
                    // children and a reader need not handle a missing one.
                    w.Value("point", page.Point);
                    w.Value("rotate", page.Rotate);
                    w.Value("img", page.Image);
                    w.WriteEndElement();
                }
                w.WriteEndElement();
            }
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });
}
