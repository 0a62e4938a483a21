#!/usr/bin/env bash
# Plays the published game on a data folder that is a small disk of its own, which fails in one way in each case: it is
# full, it refuses every flush (fsync and fdatasync fail with EIO), it turns read-only while the game runs, or it is
# read-only from the start. In each case the game must say so on stderr and in the window, leave the progress from
# before on the disk, and save the next round at its save point once the disk works again. Where the flushes are
# refused, no draft may replace a save. Prints one row for each case, and keeps a screenshot of each notice in OUT, and
# the standard output and error of each launch of the game, and strace's traces of it, numbered, in OUT/launches.
# The disk fails while the game shows its menu, after the save that the start makes. How long it waits for the game is
# measured against its last start, so that a machine busy with other work is given the time that it needs.
# Usage: failing-disk.sh GAME PLAYTEST OUT [CASE...] (absolute paths), as root, with Xvfb, xdotool, strace and
# ImageMagick; it starts a virtual screen of its own. Besides the four cases above, a CASE may be "SYSCALL=ERROR", such
# as rename=EROFS or write=ENOSPC, which fails only that call on the saves' drafts. FAILING_DISK_LANG, a tag such as
# "de", is the player's language.
set -uo pipefail
source "$(dirname "$0")/window.sh"
game=$1 playtest=$2 out=$3
shift 3
cases=("$@")
((${#cases[@]})) || cases=(full flush-refused turns-read-only read-only)
disk=$(mktemp -d)
data=$disk/data
pid= tracer= watcher= launches=0 errors=$disk.errors trace=$disk.trace servers=()
cleanup() {
    [ -z "$watcher" ] || stop_watch "$watcher"
    [ -z "$tracer" ] || kill -TERM "$tracer" 2>/dev/null
    [ -z "$pid" ] || kill -KILL "$pid" 2>/dev/null
    for server in "${servers[@]}"; do kill "$server" 2>/dev/null; done
    wait 2>/dev/null
    umount -l "$disk" 2>/dev/null
    rm -rf "$disk" "$disk".*
}
trap cleanup EXIT
trap 'exit 1' INT TERM
rm -rf "$out/launches"
mkdir -p "$out/launches"
cd /
mount -t tmpfs -o size=8m tmpfs "$disk" || { echo "FAILED: no disk could be mounted" >&2; exit 1; }
start_screen || { echo "FAILED: no virtual screen started" >&2; exit 1; }
export DISPLAY=$display

within() { awk -v took="$(seconds_since "$1")" -v most="$2" 'BEGIN { exit !(took < most) }'; }

# SECONDS, as many more as the last start took to show its menu beyond the 2 s of a quiet machine.
slowness=1
patience() { awk -v base="$1" -v slow="$slowness" 'BEGIN { printf "%.1f", base * slow }'; }

# Waits up to SECONDS for a condition, checking it every 0.2 s.
wait_until() {
    local started
    started=$(now)
    until eval "$2"; do
        within "$started" "$1" || return 1
        sleep 0.2
    done
}

rounds_logged() { cat "$data/analytics/engine.jsonl" 2>/dev/null | grep -cE '"(run_end|level_complete)"' || true; }
failures_said() { grep -c "could not be saved" "$errors" 2>/dev/null || true; }
# The rounds, the best score and the starts that the disk holds.
progress() {
    timeout 60 "$playtest" saves --data-dir "$data" |
        awk '{ value[$1] = $2 } END { print value["rounds"] + 0, value["bestScore"] + 0, value["starts"] + 0 }'
}
rounds_on_disk() { local r b s; read -r r b s < <(progress); echo "$r"; }
starts_on_disk() { local r b s; read -r r b s < <(progress); echo "$s"; }

# Watches the window for up to 15 s, and keeps in OUT/CASE.png the grab that shows most of the warning, which rises and
# fades; sets seen to its count of pixels of the warning's pure red. The heart of the revive, the nearest red on any
# screen, is far enough from it. Space leaves the result panel for the menu, where the warning shows.
wait_for_notice() {
    local frames=$disk.frames started first= frame pressed= menu_seen=
    rm -rf "$frames"
    watcher=$(start_watch "$window" "$frames" "" 12%)
    started=$(now) seen=0
    while within "$started" "$(patience 15)"; do
        read -r seen frame < <(most_red "$frames")
        ((seen < 1000)) || first=${first:-$(now)}
        # Once whole, the warning stays two seconds, which the watch sees in twenty grabs.
        [ -z "$first" ] || within "$first" 2 || break
        # Space again only where the last one has not brought the menu in a while: on the menu it starts a round.
        [ -n "$menu_seen" ] || ! menu_shown "$window" "$disk.menu.ppm" || menu_seen=yes
        if [ -z "$first$menu_seen" ] && { [ -z "$pressed" ] || ! within "$pressed" "$(patience 3)"; }; then
            xdotool key space
            pressed=$(now)
        fi
        sleep 0.1
    done
    stop_watch "$watcher"
    watcher=
    read -r seen frame < <(most_red "$frames")
    ((frame == 0)) || convert "$frames/$frame.ppm" "$out/$1.png"
    rm -rf "$frames"
}

# Ends a game that did not start, so that the next start is the only game on the disk.
abandon() {
    kill -KILL "$pid" 2>/dev/null
    wait "$pid" 2>/dev/null
    pid=
}

# Starts the game, its standard error the case's errors, and waits for its menu; sets menu to how long that took.
start() {
    launches=$((launches + 1)) menu=-
    errors=$out/launches/$launches-$1.err trace=$out/launches/$launches-$1.trace
    local started
    started=$(now)
    LANG=${FAILING_DISK_LANG:-en} LC_ALL= LC_MESSAGES= "$game" --data-dir "$data" --size 540x960 \
        >"$out/launches/$launches-$1.out" 2>>"$errors" &
    pid=$!
    window=$(timeout "$(patience 20)" xdotool search --sync --onlyvisible --name '^Veltrop$' | head -1)
    [ -n "$window" ] || { abandon; return 1; }
    until menu_shown "$window" "$disk.menu.ppm"; do
        within "$started" "$(patience 40)" && kill -0 "$pid" 2>/dev/null || { abandon; return 1; }
        sleep 0.05
    done
    menu=$(seconds_since "$started")
    slowness=$(awk -v took="$menu" 'BEGIN { printf "%.2f", (took > 2 ? took / 2 : 1) }')
    xdotool mousemove --window "$window" 270 400 windowfocus "$window"
}

# Space starts the round; hopping one way only soon runs into something. One key at a time, so that none is
# pressed once the condition holds: a round logged where the disk works, a failed save said where it does not.
play_until() {
    local keys=(space Left Left Left)
    for step in $(seq 600); do
        eval "$1" && return 0
        kill -0 "$pid" 2>/dev/null || return 1
        xdotool key "${keys[step % 4]}"
        sleep 0.15
    done
    eval "$1"
}

quit() {
    kill -TERM "$pid" 2>/dev/null
    timeout "$(patience 10)" tail --pid="$pid" -f /dev/null || kill -KILL "$pid"
    wait "$pid"
    local code=$?
    pid=
    return $code
}

# Follows the game with strace, which makes CALLS fail with ERROR (only on the saves' drafts with PATHS) and writes
# what each thread did to OUT/launches/N-CASE.trace.THREAD, beside the launch's output; returns once strace holds the
# game.
trace_failing() {
    local calls=$1 error=$2
    shift 2
    strace -ff -qq -y -o "$trace" "$@" -e trace="$calls,rename,renameat,renameat2" \
        -e inject="$calls:error=$error" -p "$pid" 2>>"$errors" &
    tracer=$!
    wait_until "$(patience 10)" 'grep -qE "TracerPid:\s+[1-9]" "/proc/$pid/status"'
}

stop_tracing() {
    kill -TERM "$tracer" 2>/dev/null
    wait "$tracer" 2>/dev/null
    tracer=
}

# A draft renamed over a save while its flushes failed.
renamed_unflushed() { grep -hE '^rename.*\.tmp.* = 0$' "$trace".* 2>/dev/null | head -1; }

mkdir "$data"
start first && before=$(rounds_logged) && play_until '(($(rounds_logged) > before))' && quit ||
    { echo "FAILED: the first round was not played" >&2; exit 1; }
read -r rounds best starts < <(progress)
echo "Progress: $rounds round(s), best score $best, $starts start(s)"

failed=0 ran=0
for case in "${cases[@]}"; do
    ran=$((ran + 1)) faults=() case_started=$(now) seen=0
    rounds_before=$rounds best_before=$best starts_before=$starts
    [ "$case" != read-only ] || mount -o remount,ro "$disk"

    if ! start "$case"; then
        faults+=("no menu")
    else
        # The start's own save lands first, or fails where nothing can be written.
        if [ "$case" = read-only ]; then
            wait_until "$(patience 10)" '(($(failures_said) > 0))' || faults+=("the start's save did not fail")
            grep -q "because it is read-only" "$errors" || faults+=("the read-only folder not said")
            wait_for_notice "$case"
        else
            wait_until "$(patience 10)" '(($(starts_on_disk) > starts_before))' || faults+=("the start was not saved")
        fi

        case $case in
            full) dd if=/dev/zero of="$disk/filler" bs=64k 2>/dev/null ;;
            flush-refused) trace_failing fsync,fdatasync EIO || faults+=("strace did not hold the game") ;;
            turns-read-only) mount -o remount,ro "$disk" || faults+=("the disk did not turn read-only") ;;
            *=*)
                call=${case%=*}
                [ "$call" != write ] || call=write,pwrite64,writev,pwritev
                [ "$call" != rename ] || call=rename,renameat,renameat2
                trace_failing "$call" "${case#*=}" -P "$data/localData.dat.tmp" -P "$data/cloudData.dat.tmp" ||
                    faults+=("strace did not hold the game")
                ;;
        esac

        # The round's save fails on the result panel, and the menu tells it, unless the start had told it.
        said_before=$(failures_said)
        play_until '(($(failures_said) > said_before))' || faults+=("no round, or no failed save said")
        [ "$case" = read-only ] || wait_for_notice "$case"
        ((seen > 1000)) || faults+=("no notice in the window")
        # strace writes its trace out in full only once it has let go of the game.
        [ -z "$tracer" ] || stop_tracing
        read -r rounds_now best_now _ < <(progress)
        [ "$rounds_now $best_now" = "$rounds_before $best_before" ] || faults+=("the progress on the disk changed")
        unflushed=$(renamed_unflushed)
        [ -z "$unflushed" ] || faults+=("a draft replaced a save: $unflushed")
        # Read by grep itself: with cat before it, grep's early end cut cat off, and pipefail failed the check.
        [ "$case" != flush-refused ] || grep -qE '^fsync.*\.tmp>\) += -1 EIO.*INJECTED' "$trace".* ||
            faults+=("no flush of a draft was refused")

        # The disk works again: the next round's save point writes both rounds, before the quit's save could.
        case $case in
            full) rm -f "$disk/filler" ;;
            *read-only) mount -o remount,rw "$disk" ;;
        esac
        logged=$(rounds_logged)
        play_until '(($(rounds_logged) > logged))' || faults+=("no round once the disk worked")
        wait_until "$(patience 20)" '(($(rounds_on_disk) >= rounds_before + 2))' ||
            faults+=("the rounds were not saved once the disk worked")
        quit || faults+=("quit with code $?")
    fi
    [ -z "$tracer" ] || stop_tracing
    mount -o remount,rw "$disk" 2>/dev/null
    rm -f "$disk/filler"

    read -r rounds best starts < <(progress)
    ((best >= best_before)) || faults+=("the best score fell")
    said=$({ grep -m1 "could not be saved" "$errors" || grep -m1 "cannot be written" "$errors"; } |
        sed "s|$data/||g")
    printf '%-16s %5s s  menu %5s s  notice %5s red px  rounds %2s -> %-2s  best %4s -> %-4s  %s\n' "$case" \
        "$(seconds_since "$case_started")" "$menu" "$seen" "$rounds_before" "$rounds" "$best_before" "$best" \
        "${said:-(nothing said)}"
    if ((${#faults[@]})); then
        printf '  FAILED: %s\n' "${faults[@]}"
        failed=$((failed + 1))
    fi
done
echo "$((ran - failed)) of $ran cases passed."
((failed == 0))
