namespace Satchel.Level;

/// <summary>How each level opens: its clock, the bag, the skin, and the tutorial, cut-scene or instructions.</summary>
public sealed partial class GameManager
{
    /// <summary>In levels 3 and 9 to 13 the kid carries the bag; in the others it lies at school.</summary>
    private void ApplyBagRule()
    {
        var carried = Level == 3 || (Level >= 9 && Level <= 13);
        SceneRefs.SetActive(KidBag, carried);
        SceneRefs.SetActive(bagAtSchool, !carried);
    }

    private void OpenLevel()
    {
        var time = LevelClock.TimeOf(Level);
        if (time is null)
            return;
        timer = time.Value;
        switch (Level)
        {
            case 1:
                OpenFirstLevel();
                break;
            case 3:
                Tutorial3();
                break;
            default:
                StartCoroutine(instructions());
                StartLevel();
                break;
        }
    }

    private void OpenFirstLevel()
    {
        SceneRefs.Hide(timerBackImage);
        SceneRefs.Hide(cameraAction);
        SceneRefs.PlaceAt(Character, SceneRefs.Entry(LevelPositions, 0));
        SetFollowTarget(Character);
        if (tutorialSeen)
        {
            SceneRefs.Show(MainCamera);
            SceneRefs.Hide(cameraAction);
            SceneRefs.Hide(dumyPerson);
            SceneRefs.Hide(dumyPerson2);
            StartCoroutine(instructions());
            ApplySkin();
        }
        else
        {
            Tutorial();
            SceneRefs.Show(cameraAction);
            tutorialSeen = true;
        }
        SceneRefs.PlaceAt(MainCamera, T1_1);
    }

    /// <summary>Gives the renderer on the character's first child a new material of the skin.</summary>
    private void ApplySkin()
    {
        var body = SceneRefs.Child(Character, 0);
        // A rigged body keeps its meshes on its joints: the first one under it (the shirt) takes the skin.
        var renderer = body ? body!.GetComponent<ShapeRenderer>() ?? body.GetComponentInChildren<ShapeRenderer>(includeInactive: true) : null;
        if (!renderer || shader is null)
            return;
        renderer!.Material = new Material(shader);
        renderer.Material.MainTexture = texture;
        renderer.Material.Color = textureColor;
    }
}
