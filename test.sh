#!/usr/bin/env bash
# Runs every test of the solution. Window tests need a display: when none is set,
# the tests run under a private virtual screen (Xvfb), installed here if it is
# missing and this user may install packages. Ends with "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"

need_pkgs=()
command -v xvfb-run >/dev/null 2>&1 || need_pkgs+=(xvfb xauth)
[ -f /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf ] || need_pkgs+=(fonts-dejavu-core)
if [ ${#need_pkgs[@]} -gt 0 ] && command -v apt-get >/dev/null 2>&1; then
  if [ "$(id -u)" = 0 ]; then sudo_cmd=""; elif command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then sudo_cmd="sudo"; else sudo_cmd="skip"; fi
  if [ "$sudo_cmd" != skip ]; then
    echo "installing ${need_pkgs[*]} for the window tests"
    $sudo_cmd apt-get install -y --no-install-recommends "${need_pkgs[@]}" >/dev/null 2>&1 \
      || { $sudo_cmd apt-get update >/dev/null 2>&1 && $sudo_cmd apt-get install -y --no-install-recommends "${need_pkgs[@]}" >/dev/null 2>&1; } \
      || echo "could not install ${need_pkgs[*]}: window tests will be skipped"
  fi
fi

log=$(mktemp)
run=(dotnet test Zanvori.slnx --nologo -v q)
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  run=(xvfb-run -a -s "-screen 0 1280x720x24" "${run[@]}")
fi
"${run[@]}" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}

# Sum the per-assembly summary lines ("Passed!  - Failed: 0, Passed: 12, Skipped: 1, ...").
read -r passed failed < <(grep -aE '(Passed|Failed)! +- +Failed: +[0-9]+' "$log" \
  | sed -E 's/.*Failed: +([0-9]+), +Passed: +([0-9]+).*/\2 \1/' \
  | awk '{p+=$1; f+=$2} END {print p+0, f+0}')
rm -f "$log"
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
  failed=1   # the build or a test host failed before any summary
fi
echo "$passed passed, $failed failed"
[ "$status" -eq 0 ]
