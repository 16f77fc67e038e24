/*
 * Builds the on-screen controls for the ranger and hands each node to the controllers that will
 * show, hide or read it. Build runs the whole assembly: it makes the aim cross and the sticks,
 * then the weapons layer, then the fire buttons, weapon choices, items and camp items that hang on
 * that layer. The helpers at the end wrap the shared steps of placing an icon, binding its key and
 * hiding it. No game state is kept here; after Build the nodes are reached through the ranger,
 * weapon, camera and game objects.
 */
using Farwild.Content.Screens;
using Farwild.Content.Worlds;

namespace Farwild.Content.Ranger;

/// <summary>Builds the ranger's share of the display: aim cross, sticks, weapon bar and item view.</summary>
sealed class RangerControls(WorldScene world)
{
    const float SmallIcon = 66;
    const float StickSize = 200;
    /// <summary>
    /// Distance between the centres of neighbouring icons in the column; with icons of 66 it leaves
    /// a gap of 14.
    /// </summary>
    const float RowSpacing = 80;
    const int ItemRows = 4;

    readonly Hud hud = world.Hud;
    readonly AIHumanCharacterController ranger = world.Sole<AIHumanCharacterController>();
    readonly WeaponStateController weapon = world.Sole<WeaponStateController>();
    readonly ShooterGameCamera camera = world.Sole<ShooterGameCamera>();
    readonly MainLoop game = world.Sole<MainLoop>();

    /// <summary>A place in the column of small icons above the fire button.</summary>
    public static Slot InColumn(int row) =>
        new(Anchors.BottomRight, -56, 196 + row * RowSpacing, SmallIcon, SmallIcon);

    /// <summary>Shows a number on the rim of a control.</summary>
    public static Label AddCount(Node control)
    {
        var slot = new Slot(Anchors.TopLeft, 8, -8, 30, 30);
        Node badge = control.AddPicture("Count", slot, Panels.Medallion(slot.Width)).Node;
        // The label sits inside the badge, so callers reach the badge as the label's parent when
        // they need to show or hide the whole count.
        return badge.AddLabel("Number", Slot.At(0, 0, 26, 24), Palette.Light(16));
    }

    /// <summary>Adds a large button for the one thing that can be done just here.</summary>
    public static Node AddPrompt(Hud hud, Node parent, string name, Texture icon, Action use)
    {
        Node prompt = parent.AddIconButton(name, new(Anchors.Right, -190, 40, 96, 96), icon, use, Key.E).Node;
        hud.AddKeyHint(prompt, "E");
        // The prompt is handed back hidden, so the caller must keep the node in order to show it
        // when the action becomes possible.
        return prompt.Hidden();
    }

    public void Build()
    {
        ranger.GunAimGUIObj = weapon.GunAimTarget =
            hud.Overlays.AddPicture("Aim cross", Slot.At(0, 0, 52, 52), GearIcons.AimCross).Node;
        AddSticks();
        // This layer has to exist before the calls below, because the buttons and icons they make
        // take it as their parent through ranger.WeaponsGUIObj.
        ranger.WeaponsGUIObj = hud.Controls.AddLayer("Weapons");
        AddFireButtons();
        AddWeaponChoices();
        AddItems();
        AddCampItems();
        // The zip line is looked up at the moment of pressing, not while building, and pressing
        // does nothing if there is none.
        ranger.ItemStrapObj = AddPrompt(
            hud, ranger.WeaponsGUIObj, "Strap", GearIcons.Strap, () => game.OurZipLine?.ZipLineStrapOnSetUp());
    }

    void AddSticks()
    {
        Node right = hud.Controls.AddLayer("Right hand");
        // One layer is shared by three owners, so hiding it through one of them hides it for the
        // others too.
        ranger.JoystickRightGUIObj = camera.JoystickRightGUIOb = game.JoystickRightGUIObj = right;
        // The whole screen looks, wherever no control lies on it: a thumb need not find half of a small screen.
        var padArea = new LookPad { Lively = false, Stretch = Vector2.One };
        camera.RightJoyPadObj = right.AddWidget("Look pad", Slot.At(0, 0, 0, 0), padArea).Node;

        var lookSlot = new Slot(Anchors.BottomRight, -260, 215, StickSize, StickSize);
        var walkSlot = new Slot(Anchors.BottomLeft, 160, 150, StickSize, StickSize);
        camera.RightJoyStickObj = AddStick(right, "Look stick", lookSlot, Axes.Horizontal2, Axes.Vertical2);
        game.JoystickLeftGUIObj = AddStick(hud.Controls, "Walk stick", walkSlot, Axes.Horizontal, Axes.Vertical);
        ranger.JoystickGUIObj = game.JoystickLeftGUIObj;

        // This runs after both the look pad and the look stick are in place, so a double tap on
        // either one fires. A control added to this layer later would miss the handler.
        foreach (Control look in right.AllBelow<Control>())
            look.DoubleTapped += ranger.DoubleTapFireClicked;
        // The walk stick hangs on the general controls layer, outside the loop above, and so gets
        // its own handler. Require finds the Stick because AddStick puts it on the very node it
        // returns.
        ranger.JoystickGUIObj.Require<Stick>().DoubleTapped += camera.FireDoubleTapLeft;

        ChooseControlSystem schemes = world.Scene.Root("Control schemes").Add(world.Sole<ChooseControlSystem>());
        (schemes.JoySprite, schemes.PadSprite) = (GearIcons.Joystick, GearIcons.TouchPad);
    }

    static Node AddStick(Node parent, string name, Slot slot, string horizontal, string vertical)
    {
        // The node takes only the position from the slot; the anchor and the size go to the Stick
        // below, so both halves of the slot have to be passed on.
        Node node = parent.Child(name, new(slot.X, slot.Y, 0));
        node.AddCover("Ring", Color.White, GearIcons.Ring);
        Node knob = node.AddPicture("Knob", Slot.At(0, 0, 84, 84), Panels.Medallion(84)).Node;
        node.Add(new Stick(horizontal, vertical, knob) { Anchor = slot.Anchor, Size = slot.Size, Lively = false });
        return node;
    }

    void AddFireButtons()
    {
        // The three fire buttons lie in exactly the same place and, unlike the item icons, are not
        // hidden here. Only one should show at a time, or they cover each other.
        ranger.GunFireGUIObj = AddFireButton("Fire pistol", GearIcons.Pistol, ranger.FirePressed);
        ranger.ItemCompoundBowBigObj = AddFireButton("Fire bow", GearIcons.Bow, ranger.CompoundFirePressed);
        ranger.ItemPistolCrossbowBigObj =
            AddFireButton("Fire crossbow", GearIcons.Crossbow, ranger.CrossbowFirePressed);

        // The ranger and the weapon hold the same label, so a number written by either is the one
        // the player sees.
        ranger.CrossbowArrowsNoLabel = weapon.CrossbowArrowsNoLabel = AddCount(ranger.ItemPistolCrossbowBigObj);
        ranger.ItemCrossbowAmountObj = ranger.CrossbowArrowsNoLabel.Node.Parent!;
        weapon.GunClipsNoLabel = AddCount(ranger.GunFireGUIObj);
        game.ClipsNoAmountObj = weapon.GunClipsNoLabel.Node.Parent!;

        Node clip = ranger.GunFireGUIObj.AddBoard("Clip", new Slot(Anchors.Left, -72, -26, 136, 54));
        // Entry 0 is null so that rounds are counted from 1, and the array is one longer than the
        // clip. Rounds run from right to left: entry 1 lies at 48, entry 2 at 32, each 16 further
        // along.
        weapon.GunClipBullets =
        [
            null,
            .. Enumerable.Range(0, WeaponStateController.clipSize)
                .Select(bullet => GearIcons.AddRound(clip, Slot.At(48 - 16 * bullet, 0, 14, 36))),
        ];
    }

    Node AddFireButton(string name, Texture icon, Action pressed)
    {
        var slot = new Slot(Anchors.BottomRight, -82, 82, 116, 116);
        Button button = ranger.WeaponsGUIObj.AddWidget(name, slot, new Button());
        button.Node.AddCover("Face", Color.White, Panels.Medallion(slot.Width));
        button.Node.AddPicture("Icon", Slot.At(0, 0, 76, 76), icon);
        button.Pressed += pressed;
        // Letting go calls the same method for every weapon; only the press differs.
        button.Released += ranger.FireReleased;
        hud.AddKeyHint(button.Node, "Tab", "X");
        return button.Node;
    }

    /// <summary>Two places suffice, since only the weapons that are not in use are offered.</summary>
    void AddWeaponChoices()
    {
        // Each row holds a weapon and the pistol that takes its place: the bow or the pistol in
        // row 0, the crossbow or the pistol in row 1. Both pistol buttons share key 1 and the same
        // action. The medikit and the mine use these rows too, so they would overlap if shown
        // together.
        ranger.ItemCompoundBowObj = AddItem("Bow", 0, GearIcons.Bow, "2", ranger.UseCompoundBow);
        ranger.ItemPistolCompoundObj = AddItem("Pistol for bow", 0, GearIcons.Pistol, "1", ranger.UsePistol);
        ranger.ItemPistolCrossbowObj = AddItem("Crossbow", 1, GearIcons.Crossbow, "3", ranger.UsePistolCrossbow);
        ranger.ItemPistolObj = AddItem("Pistol for crossbow", 1, GearIcons.Pistol, "1", ranger.UsePistol);
    }

    void AddItems()
    {
        // On a television no bar is made and ItemBarObj is left as it was, while the items
        // themselves are still added.
        if (world.Build.Device != DeviceKind.Television)
            ranger.ItemBarObj = AddItemBar();
        ranger.ItemMediKitObj = AddItem("Medikit", 0, Icons.Medikit, "8", ranger.UseMediKit);
        ranger.ItemMinesObj = AddItem("Mine", 1, GearIcons.Mine, "7", ranger.UseProxMine);
        ranger.ItemGasCanObj = AddItem("Gas canister", 2, GearIcons.GasCanister, "9", ranger.UseGasCanister);
        ranger.ItemMirrorObj = AddItem("Portal mirror", 3, GearIcons.Mirror, "6", ranger.UsePortal);

        ranger.ItemMediKitAmLabel = AddCount(ranger.ItemMediKitObj);
        ranger.ItemMediKitAmountObj = ranger.ItemMediKitAmLabel.Node.Parent!;
        ranger.ProxMinesNoLabel = AddCount(ranger.ItemMinesObj);
        ranger.ItemMinesAmountObj = ranger.ProxMinesNoLabel.Node.Parent!;
    }

    /// <summary>
    /// The bar that the item view opens in, with a socket for each item that can be had, so that it shows as a bar of
    /// items even while the medikit is the only one owned.
    /// </summary>
    Node AddItemBar()
    {
        Slot top = InColumn(ItemRows - 1);
        Slot bottom = InColumn(0);
        // Half the gap between icons plus a border of 8: (80 - 66) / 2 + 8 = 15 on each side.
        float margin = (RowSpacing - SmallIcon) / 2 + 8;
        // The bar is centred between the outer rows and reaches past both. With rows at 196 and
        // 436 the centre is 316, the width 66 + 30 = 96 and the height 240 + 66 + 30 = 336.
        var slot = new Slot(
            Anchors.BottomRight, top.X, (top.Y + bottom.Y) / 2, SmallIcon + 2 * margin,
            top.Y - bottom.Y + SmallIcon + 2 * margin);
        Node bar = ranger.WeaponsGUIObj.AddBoard("Item bar", slot);
        for (int row = 0; row < ItemRows; row++)
        {
            var socket = new Vector2(SmallIcon - 4);
            // Offsets are measured from the middle of the bar: -120, -40, 40 and 120 for rows 0 to
            // 3, so row 0 falls at 316 - 120 = 196, just where InColumn puts its icon. Dividing by
            // 2f keeps the half; whole-number division would shift the sockets.
            float y = (row - (ItemRows - 1) / 2f) * RowSpacing;
            bar.AddPicture("Socket", Slot.At(0, y, socket.X, socket.Y), Panels.Groove(socket));
        }

        return bar.Hidden();
    }

    /// <summary>The logs by day, and the fire and the goggles by night, have the left edge.</summary>
    void AddCampItems()
    {
        var fire = new Slot(Anchors.Left, 56, -30, SmallIcon, SmallIcon);
        ranger.CampCollectLogsObj =
            ranger.WeaponsGUIObj.AddPicture("Logs carried", fire with { Width = 50, Height = 50 }, GearIcons.Logs).Node;
        ranger.LogsCollectNoLabel = AddCount(ranger.CampCollectLogsObj);

        // Both fire buttons hang on this layer, so it can hide them together, whereas the carried
        // logs sit directly on the weapons layer.
        Node camp = ranger.CampFireButtonObj = ranger.WeaponsGUIObj.AddLayer("Camp fire");
        // Building the fire and adding a log share one place and one key, so only one of the two
        // should be shown at a time.
        ranger.AddFireButtonObj = AddItem(camp, "Build fire", fire, GearIcons.Fire, "5", ranger.BuildCampFire);
        ranger.AddLogButtonObj = AddItem(camp, "Add log", fire, GearIcons.Logs, "5", ranger.AddLogCampFire);
        ranger.LogsNoLabel = AddCount(ranger.AddLogButtonObj);
        ranger.FireBurnPercentLabel =
            ranger.AddLogButtonObj.AddLabel("Burn", Slot.At(68, 0, 60, 26), Palette.Light(19, Alignment.Left));

        Slot goggles = fire with { Y = 54 };
        ranger.DuskmoorVisionButtonObj =
            AddItem(ranger.WeaponsGUIObj, "Goggles", goggles, GearIcons.Goggles, "0", ranger.DuskmoorVisionToggle);
    }

    Node AddItem(string name, int row, Texture icon, string key, Action use) =>
        AddItem(ranger.WeaponsGUIObj, name, InColumn(row), icon, key, use);

    Node AddItem(Node parent, string name, Slot slot, Texture icon, string key, Action use)
    {
        Node item = parent.AddIconButton(name, slot, icon, use).Node;
        hud.AddKeyHint(item, key);
        // An item starts hidden and stays so until the object that was given its node shows it.
        return item.Hidden();
    }
}
