using static Glinta.ITEM_TYPE;

namespace Glinta;

// Every piece leaves the board here: a hit is absorbed, or the piece shrinks away, scores and makes room.
public sealed partial class Item
{
    /// <summary>Unlike <see cref="destroying"/>, nothing can take this back.</summary>
    bool shrinking;

    /// <param name="forced">Takes a collectible or the pawn too.</param>
    public void Destroy(bool forced)
    {
        if (IsDestroyed || (!forced && !Destroyable()) || SetLayer() || destroying || shrinking) return;
        destroying = true;
        if (node.cage is not null)
        {
            node.CageExplode();
            return;
        }

        if (IsVirus() || IsPoisonBottle()) board.spreadingVirus = true;
        if (IsCookie() || IsSpecialPower()) node.BubbleExplode();
        shrinking = true;
        board.destroyingItems++;
        Object.ScaleTo(0, Tuning.destroyTime).Eased(Ease.Linear).OnStart(OnStartDestroy).OnSettled(OnCompleteDestroy);
    }

    /// <summary>Lets the ice, or a layer of the piece itself, take a hit. False when there is nothing to take it.</summary>
    public bool SetLayer()
    {
        if (node.ContainsIceBlock())
        {
            node.IceBlockExplode();
            return true;
        }
        if (IsFidgetSpinner()) return WearFidget();
        if (IsEgg()) return CrackEgg();
        if (!IsBulb() || isBulbOn) return false;
        board.TurnOnOFFBulb(this, true);
        return true;
    }

    /// <summary>False when the spinner has no layer left to lose.</summary>
    public bool WearFidget()
    {
        if (fidgetMaxLayer < 0) return false;
        fidgetMaxLayer--;
        Sprite.Picture = wornSpinner[1 - fidgetMaxLayer];
        return true;
    }

    /// <summary>False when the egg was cracked already.</summary>
    public bool CrackEgg()
    {
        Audio.EggExplodeAudio();
        if (eggLayerCount == 0 || --eggLayerCount == 0) return false;
        Sprite.Picture = crackedEgg ?? Sprite.Picture;
        return true;
    }

    public bool CheckIfMatchedList() => board.matchedItemsList.Contains(this);

    /// <summary>A freed piece ignores hits for a moment. The cascade waits, for it may still be in a line.</summary>
    public Routine ResetDestroying()
    {
        board.destroyingItems++;
        yield return Wait.Seconds(Tuning.destroyTime);
        board.destroyingItems--;
        destroying = shrinking;
    }

    void OnStartDestroy()
    {
        if (IsDestroyed) return;
        node.WaffleExplode();
        board.ResetDoubleTap();
        if (!IsChocolate() || type == CHOCOLATE_1_LAYER) board.CollectItem(this);
        if (CheckIfMatchedList()) board.DestroyNeighborItems(this);
        Explode();
    }

    void OnCompleteDestroy()
    {
        board.destroyingItems--;
        if (IsDestroyed) return;
        var points = board.state == GAME_STATE.PRE_WIN_AUTO_PLAYING ? Tuning.finishedScoreItem : Tuning.scoreItem;
        board.AddScore(points * board.dropTime);
        if (next != NONE) LeaveNext();
        else StepDown();
        Object.Destroy();
    }

    void LeaveNext()
    {
        if (IsLineBreaker(next))
        {
            if (nextSound) Audio.ColRowBreakerAudio();
            Audio.PlaySingleSound(Audio.colRowBreaker);
        }
        else if (IsBreaker(next) || next == COOKIE_RAINBOW)
        {
            if (nextSound && IsBreaker(next)) Audio.BombBreakerAudio();
            else if (nextSound) Audio.RainbowAudio();
            Audio.PlayFunVocal(Audio.fun_vocal);
        }
        node.GenerateItem(next)?.Object.PunchScale(0.6f, 0.35f);
    }

    /// <summary>A layered obstacle leaves the layer below it.</summary>
    void StepDown()
    {
        if (type is >= CHOCOLATE_2_LAYER and <= CHOCOLATE_4_LAYER) node.GenerateItem(type - 1);
        else if (IsPoisonBottle()) node.GenerateItem(VIRUS);
        else if (HasSteelCover())
        {
            board.WoodenBlockFall(this);
            node.GenerateItem(type + 1);
        }
        else if (IsPoolBall() && type != PoolBall_8)
        {
            board.PoolBallFall(this);
            node.GenerateItem(type + 1);
        }
    }

    /// <summary>A wooden block of two layers.</summary>
    public bool HasSteelCover() => IsWoodenBlock() && (type - Wooden_Block_0_Layer_2) % 2 == 0;
}
