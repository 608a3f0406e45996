/*
 * Patrols a helper along a row of points until the robber comes near, then stops him, turns him to
 * the robber and opens the video panel. OnStart removes him when the map counter is too low or his
 * boost is still running; otherwise OnFrame chooses each frame between the meeting and the patrol.
 * A completed video leads to Activate, which stores the start of the boost, adds the companion and
 * destroys this object, so the countdown lives only in the stored key.
 */
using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A helper walking the hideout who joins the crew for 300 s after a video.</summary>
public sealed class SpecialHelper : Component
{
    public const float NearDistance = 8f;

    public NavAgent? agent;
    public Transform? modelHolder;
    public Animator? anim;
    public Transform? movePositionsHolder;
    public List<Transform> movePoints = [];
    public int moveIndex;
    public Quaternion vel;
    public Transform? player;
    public int movePosition = 1;
    public bool playerClose;
    public Animator? adAnim;
    public CompanionsManager? cManager;
    public ParticleSystem? particles;
    public int attempts;
    public int map_fake;
    public bool isShowing;
    public SceneObject? adButtonLoading;
    public SceneObject? adButtonLoaded;

    protected override void OnStart()
    {
        attempts = SavedKeys.Attempt.Get();
        map_fake = SavedKeys.Map_Fake.Get();
        // The helper needs a map counter of at least 2. The running check also clears an expired
        // key, so he can be offered again.
        if (map_fake <= 1 || BoostTimer.IsRunning(HideoutKeys.SpecialHelperTime))
        {
            Object.Destroy();
            return;
        }
        player ??= Scenes.FindWithTag(Tags.Player)?.Transform;
        cManager ??= Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        if (movePositionsHolder is not null)
            movePoints = [.. movePositionsHolder.Children];
        if (agent is not null)
            agent.speed = 2f;
    }

    protected override void OnFrame()
    {
        if (player is null)
            return;
        // He faces the robber when close, else the way he walks. playerClose still holds the
        // previous frame's answer here, as it is updated further down.
        Vector3 facing = playerClose ? player.Position - Transform.Position : agent?.Velocity ?? Vector3.Zero;
        facing.Y = 0;
        // A nearly zero vector gives no direction to look in, so the last rotation stays. Dropping
        // Y above keeps the model upright.
        if (modelHolder is not null && facing.LengthSquared() >= 1e-10f)
            modelHolder.Rotation = QuaternionUtil.SmoothDamp(modelHolder.Rotation, QuaternionX.LookRotation(facing), ref vel, 0.15f);
        anim?.SetFloat("Move_Forward", (agent?.Velocity.Length() ?? 0f) * 0.25f);
        anim?.SetFloat("Move_Side", 0f);
        if (Vector3.Distance(Transform.Position, player.Position) <= NearDistance)
        {
            // Sound, animation and the wait start once per visit; the flag falls when the robber
            // leaves the 8 units.
            if (!isShowing)
            {
                adAnim?.SetBool("Show", true);
                GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.AdPanel);
                isShowing = true;
                StartRoutine(WaitForAdCor());
            }
            playerClose = true;
            if (agent is not null)
                agent.isStopped = true;
            return;
        }
        if (isShowing)
        {
            adAnim?.SetBool("Show", false);
            isShowing = false;
            StopAllRoutines();
        }
        playerClose = false;
        if (movePoints.Count == 0 || agent is null)
            return;
        var point = movePoints[moveIndex].Position;
        // Taking the helper's own height makes the 0.2 arrival test purely horizontal, so a point
        // set above the floor can still be reached.
        point.Y = Transform.Position.Y;
        agent.isStopped = false;
        agent.SetDestination(point);
        if (Vector3.Distance(Transform.Position, point) <= 0.2f)
            NextPoint();
    }

    /// <summary>Walks the points back and forth: A, B, C, B, A, B...</summary>
    public void NextPoint()
    {
        // With three points, index 2 steps to 3, turns back to 1 and the step becomes -1; later -1
        // turns to 1 with step 1. With a single point both clamps give 0.
        moveIndex += movePosition;
        if (moveIndex >= movePoints.Count)
        {
            moveIndex = Math.Max(0, movePoints.Count - 2);
            movePosition = -1;
        }
        else if (moveIndex < 0)
        {
            moveIndex = Math.Min(1, movePoints.Count - 1);
            movePosition = 1;
        }
    }

    public IEnumerator WaitForAdCor()
    {
        adButtonLoading?.SetActive(true);
        adButtonLoaded?.SetActive(false);
        yield return new WaitUntil(() => RewardedVideo.Available);
        adButtonLoading?.SetActive(false);
        adButtonLoaded?.SetActive(true);
    }

    public void WatchRewardedVideo()
    {
        if (!RewardedVideo.Available)
            return;
        ZorvikBrix.ShowRewardedVideo(RewardedVideoCallback, "HideoutSpecialHelper");
    }

    public void RewardedVideoCallback(bool complete)
    {
        if (complete)
            Activate();
    }

    public void Activate()
    {
        HideoutKeys.SpecialHelperTime.Set(BoostTimer.Now);
        HideoutLinks.crew?.SpawnCompanion(true);
        if (particles is not null)
        {
            // The particles are detached first because this object is destroyed below and would
            // take its children with it.
            particles.Transform.SetParent(null);
            particles.Play();
        }
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Hello);
        Object.Destroy();
    }
}
