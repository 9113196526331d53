# What the window checks share. A check runs in a folder of its own, and ends at the first command that fails.

started=()
trap 'kill "${started[@]}" 2>/dev/null || true' EXIT

fail() { echo "$*" >&2; exit 1; }

# await SECONDS COMMAND...: repeats the command until it succeeds.
await() {
    local deadline=$((SECONDS + $1))
    until "${@:2}"; do
        [ "$SECONDS" -lt "$deadline" ] || fail "Gave up waiting for: ${*:2}"
        sleep 0.2
    done
}

# has_picture FILE: more than a plain or nearly plain surface.
has_picture() { [ "$(identify -format '%k' "$1")" -ge 50 ]; }

find_window() { window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | head -n 1) && [ -n "$window" ]; }

# photograph FILE: what the window shows now.
photograph() { import -window "$window" "$1"; }

shows_picture() { photograph first.png && has_picture first.png; }

# start NAME OPTION...: runs the program with NAME.json and NAME.log until it has drawn; sets $pid and $window.
start() {
    "$SKAVEL" --settings "$1.json" "${@:2}" >"$1.log" 2>&1 &
    pid=$!
    started+=("$pid")
    await 60 find_window
    xdotool windowmove "$window" 0 0 windowfocus "$window"
    await 60 shows_picture
}

# click X Y: in the window's pixels, from its top left corner.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# stop NAME: ends the program as Ctrl+C would; it must go quietly and have logged no error.
stop() {
    kill -TERM "$pid"
    wait "$pid" || fail "$1 ended with status $?."
    if grep -A 8 '^Error: ' "$1.log" >&2; then fail "$1 logged an error."; fi
}
