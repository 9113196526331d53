# What cannot be run is refused in one line, and being told to stop still saves the settings.

refused() {
    if "$@" --settings refused.json >out.txt 2>&1; then fail "Accepted: $*"; fi
    [ "$(wc -l <out.txt)" = 1 ] || fail "Not one line for $*: $(cat out.txt)"
}

refused "$SKAVEL" --scene Nowhere
refused "$SKAVEL" --fullscreen
refused "$SKAVEL" --size 1280
refused "$SKAVEL" --frames none
refused "$SKAVEL" --set SOUND
refused env -u DISPLAY "$SKAVEL"
refused env MESA_GL_VERSION_OVERRIDE=3.0 "$SKAVEL"

echo 'not JSON' >first.json
SDL_AUDIO_DRIVER=no-such-driver start first --set Marker=7
stop first
grep -q '"Marker": 7' first.json || fail "The settings were not saved."
grep -q 'not JSON' first.json.unreadable || fail "The unreadable file was not set aside."
