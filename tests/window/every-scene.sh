# Every scene runs with no logged error and draws something.

for scene in $("$SKAVEL" --list-scenes); do
    times=$("$SKAVEL" --settings "$scene.json" --scene "$scene" --frames 20 --screenshot "$scene.png" 2>"$scene.log") ||
        fail "$scene failed: $(cat "$scene.log")"
    has_picture "$scene.png" || fail "$scene drew a blank picture."
    echo "        $scene: $times"
done
