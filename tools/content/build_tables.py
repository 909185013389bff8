#!/usr/bin/env python3
"""Builds the eight BrainBridge data tables from the authored sources.

Reads content/source/ (every questions_*.json file plus leagues, characters, spells and
bot balance) and writes content/tables/<TableName>.json and content/Balance.csv.
It plans the levels, chooses the shown order of every question's answers so the right one forms
no pattern, checks the bank's shares and shapes and reports the plan and the league pace. The output
depends only on the inputs, so rerunning it gives the same files. The game tests rebuild the tables
with a C# copy of the plan (tests/BrainBridge.Game.Tests/data/ContentRebuild.cs): change both together.

    python3 tools/content/build_tables.py
    python3 tools/content/build_tables.py --questions a.json b.json --out /tmp/tables_try
"""

import argparse
import collections
import glob
import itertools
import json
import math
import os
import sys

REPO_ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))

SLOTS_PER_LEVEL = 5
ALLOWED_LEVEL_SIZES = (2, 4, 5)  # three ids would play only two questions, one id is too short a race
MIN_LEVELS = 200  # fewer levels would end the authored run too soon
SHORT_LEVELS = 12  # opening levels with two easy questions
FOUR_SHARE = 0.37  # part of the remaining questions that goes into four-question levels
SLOT_SPREAD = 0.7  # how far difficulty inside a level may run ahead of or behind the level's progress
BOT_LEVEL_MIN = 1
BOT_LEVEL_MAX = 10
LEAGUE_COUNT = 20
PACE_PLACES = (0.7, 0.2, 0.1)  # share of 1st, 2nd and 3rd places of a strong player
PACE_RUNS = 2000  # simulated players behind the league pace medians
MIN_CATEGORIES = 11
MAX_CATEGORY_SHARE = 0.12
DIFFICULTY_SHARES = {1: 0.40, 2: 0.35, 3: 0.25}
DIFFICULTY_SLACK = 0.05  # how far each difficulty's share may stray from DIFFICULTY_SHARES
MAX_RUN_IN_LEVEL = 2  # the same right-answer position at most this many times in a row inside a level
MAX_RUN = 3  # ... and across neighbouring levels
POSITION_SLACK = 8  # how far one answer position may run ahead of the least used one
MAX_LONGEST_RIGHT = 0.36  # where one answer is longest, how often it may be the right one (chance is a third)


class ContentError(Exception):
    pass


def round_half_up(value):
    return int(math.floor(value + 0.5))


def read_json(path):
    with open(path, encoding="utf-8") as f:
        return json.load(f)


def write_json(path, data):
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write(json.dumps(data, ensure_ascii=False, indent=2))
        f.write("\n")


# ---------------------------------------------------------------- questions

def check_language_part(q, lang, problems):
    part = q.get(lang)
    where = "question %s (%s)" % (q.get("id"), lang)
    if not isinstance(part, dict):
        problems.append(where + ": missing")
        return
    text = part.get("question")
    if not isinstance(text, str) or not text.strip():
        problems.append(where + ": empty question text")
    answers = part.get("answers")
    if not isinstance(answers, list) or len(answers) not in (2, 3):
        problems.append(where + ": needs 2 or 3 answers")
        return
    if any(not isinstance(a, str) or not a.strip() for a in answers):
        problems.append(where + ": empty answer")
    if len(set(a.strip() for a in answers if isinstance(a, str))) != len(answers):
        problems.append(where + ": repeated answer")
    correct = part.get("correct")
    if not isinstance(correct, int) or isinstance(correct, bool) or not 1 <= correct <= len(answers):
        problems.append(where + ": correct must name one of the answers (1-based)")


def check_question(q, problems):
    qid = q.get("id")
    if not isinstance(qid, int) or isinstance(qid, bool) or qid <= 0:
        problems.append("question with bad id %r" % (qid,))
        return
    if not isinstance(q.get("category"), str) or not q["category"]:
        problems.append("question %d: missing category" % qid)
    if q.get("difficulty") not in (1, 2, 3):
        problems.append("question %d: difficulty must be 1, 2 or 3" % qid)
    tta = q.get("time_to_answer")
    if not isinstance(tta, int) or isinstance(tta, bool) or tta <= 0:
        problems.append("question %d: time_to_answer must be a positive int" % qid)
    check_language_part(q, "ru", problems)
    check_language_part(q, "en", problems)
    ru, en = q.get("ru") or {}, q.get("en") or {}
    if len(ru.get("answers") or []) != len(en.get("answers") or []):
        problems.append("question %d: ru and en answer counts differ" % qid)
    if ru.get("correct") != en.get("correct"):
        problems.append("question %d: ru and en correct answers differ" % qid)


def load_questions(paths):
    questions, problems = [], []
    for path in paths:
        data = read_json(path)
        if not isinstance(data, list):
            raise ContentError("%s: expected a JSON array" % path)
        questions.extend(data)
    for q in questions:
        check_question(q, problems)
    ids = collections.Counter(q.get("id") for q in questions)
    problems.extend("question id %s used %d times" % (i, n) for i, n in sorted(ids.items(), key=str) if n > 1)
    texts = collections.Counter((q.get("ru") or {}).get("question", "").strip().lower() for q in questions)
    problems.extend("russian question text repeated: %s" % t for t, n in sorted(texts.items()) if n > 1 and t)
    if problems:
        raise ContentError("question sources are faulty:\n  " + "\n  ".join(problems))
    return sorted(questions, key=lambda q: q["id"])


def question_rows(questions, lang, orders):
    rows = []
    for q in questions:
        part = q[lang]
        order = orders[q["id"]]
        answers = [part["answers"][i] for i in order] + [""] * (3 - len(order))
        rows.append({
            "name": "question_%d" % q["id"],
            "id": q["id"],
            "question": part["question"],
            "time_to_answer": q["time_to_answer"],
            "answer1": answers[0],
            "answer2": answers[1],
            "answer3": answers[2],
            "correct_answer_numb": order.index(part["correct"] - 1) + 1,
        })
    return rows


# ---------------------------------------------------------------- answer order

def leading_number(text):
    """The number an answer starts with ("10 000", "2,54 см", "−273 °C"), or None."""
    head = ""
    for ch in text:
        if ch in "0123456789,. \u00a0\u202f" or (ch in "−-" and not head):
            head += ch
        else:
            break
    digits = head.replace(" ", "").replace("\u00a0", "").replace("\u202f", "").replace(",", ".")
    digits = digits.replace("−", "-").rstrip(".")
    try:
        return float(digits)
    except ValueError:
        return None


def fixed_order(q):
    """Numbers are shown smallest first; any other question may put its right answer anywhere."""
    values = [leading_number(a) for a in q["ru"]["answers"]]
    if all(v is not None for v in values):
        return sorted(range(len(values)), key=lambda i: (values[i], i))
    return None


def order_with_right_at(q, position):
    """The authored wrong answers in their order, with the right one moved to `position` (0-based)."""
    right = q["ru"]["correct"] - 1
    order = [i for i in range(len(q["ru"]["answers"])) if i != right]
    order.insert(position, right)
    return order


def position_preference(qid, position):
    # a fixed scramble per question, so positions look random yet every build gives the same tables
    return (qid * 1103515245 + (position + 1) * 2654435761) % 2147483647


def order_answers(plan):
    """Answer order of every question, chosen level by level in play order.

    Each level takes the combination of right-answer positions that best keeps the rules: the same
    position at most MAX_RUN_IN_LEVEL times in a row inside a level and MAX_RUN times across levels,
    and never all of a level's right answers in one place. Among equally good combinations the
    positions follow a fixed scramble, held back once one runs POSITION_SLACK ahead of the least used
    one among questions with as many answers.
    """
    orders, played = {}, []
    used = {2: [0, 0], 3: [0, 0, 0]}
    for level in plan:
        choices = []
        for q in level:
            fixed = fixed_order(q)
            choices.append([fixed] if fixed else [order_with_right_at(q, p) for p in range(len(q["ru"]["answers"]))])
        best, best_key = None, None
        for combo in itertools.product(*choices):
            key = level_order_cost(level, combo, played, used)
            if best_key is None or key < best_key:
                best, best_key = combo, key
        for q, order in zip(level, best):
            p = order.index(q["ru"]["correct"] - 1)
            used[len(order)][p] += 1
            played.append(p)
            orders[q["id"]] = order
    return orders


def level_order_cost(level, combo, played, used):
    broken, ahead, scramble = 0, 0, []
    run = list(played[-MAX_RUN:])
    counts = {n: list(c) for n, c in used.items()}
    positions = []
    for q, order in zip(level, combo):
        p = order.index(q["ru"]["correct"] - 1)
        if positions[-MAX_RUN_IN_LEVEL:] == [p] * MAX_RUN_IN_LEVEL:
            broken += 1
        if run[-MAX_RUN:] == [p] * MAX_RUN:
            broken += 1
        n = len(order)
        if counts[n][p] >= min(counts[n]) + POSITION_SLACK:
            ahead += 1
        counts[n][p] += 1
        positions.append(p)
        run.append(p)
        scramble.append(position_preference(q["id"], p))
    if len(set(positions)) == 1:
        broken += 1
    return broken, ahead, scramble


# ---------------------------------------------------------------- level plan

def split_rest(rest):
    """Four- and five-question level counts that use exactly `rest` questions, or None."""
    target = round_half_up(rest * FOUR_SHARE / 4)
    for step in range(0, rest // 4 + 2):
        for fours in (target - step, target + step):
            if 0 <= fours and 4 * fours <= rest and (rest - 4 * fours) % 5 == 0:
                return fours, (rest - 4 * fours) // 5
    return None


def level_mixes(count):
    """Every (twos, fours, fives) that uses exactly `count` questions."""
    for fives in range(count // 5 + 1):
        for fours in range((count - 5 * fives) // 4 + 1):
            rest = count - 5 * fives - 4 * fours
            if rest % 2 == 0:
                yield rest // 2, fours, fives


def plan_level_sizes(count):
    """Question counts per level: short levels first, then fours, then fives."""
    wanted_twos = max(1, min(SHORT_LEVELS, count // 28))
    mix = None
    for step in range(0, count // 2 + 1):
        for twos in (wanted_twos - step, wanted_twos + step):
            if mix is None and 0 <= twos and 2 * twos <= count:
                split = split_rest(count - 2 * twos)
                mix = (twos,) + split if split else None
        if mix:
            break
    if mix is None:
        raise ContentError("%d questions cannot be split into levels of 2, 4 or 5" % count)
    if sum(mix) < MIN_LEVELS:
        # too few questions for the usual mix: shorter levels, but still as long as the level count allows
        enough = [m for m in level_mixes(count) if sum(m) >= MIN_LEVELS and m[0] >= wanted_twos]
        if enough:
            fewest = min(sum(m) for m in enough)
            mix = max((m for m in enough if sum(m) == fewest), key=lambda m: (min(m), m[2]))
        else:
            mix = max(level_mixes(count), key=lambda m: (sum(m), m[1]))
    twos, fours, fives = mix
    return [2] * twos + [4] * fours + [5] * fives


def slot_difficulties(sizes, questions):
    """Difficulty of every slot: rises with the level and, inside a level, from first to last slot."""
    last = max(1, len(sizes) - 1)
    slots = []
    for level, size in enumerate(sizes):
        # the short opening levels come before everything else, so they get the easiest questions
        progress = level / last - (1.0 if level < SHORT_LEVELS and size == 2 else 0.0)
        for pos in range(size):
            offset = pos / (size - 1) - 0.5 if size > 1 else 0.0
            slots.append((progress + SLOT_SPREAD * offset, level, pos))
    pool = sorted(q["difficulty"] for q in questions)
    result = [[0] * size for size in sizes]
    for (_, level, pos), difficulty in zip(sorted(slots), pool):
        result[level][pos] = difficulty
    return result


def pick_question(pool, used_in_level, previous_category, next_pool):
    """The question for one slot: a category unlike its neighbour and, if possible, new to the level.

    A category that is all the next slot has left is kept back, or the next slot would have to sit
    next to itself. Among the rest, the category with most questions left at this difficulty goes
    first, so that no category piles up at the end.
    """
    by_category = collections.defaultdict(list)
    for q in pool:
        by_category[q["category"]].append(q)

    next_categories = {q["category"] for q in next_pool}
    forced_next = next_categories if len(next_categories) == 1 else set()

    def rank(category):
        return (category == previous_category, category in forced_next, category in used_in_level,
                -len(by_category[category]), category)

    best = min(by_category, key=rank)
    chosen = min(by_category[best], key=lambda q: q["id"])
    pool.remove(chosen)
    return chosen


def bot_levels(level_index, level_count):
    progress = level_index / max(1, level_count - 1)
    bot1 = BOT_LEVEL_MIN + round_half_up((BOT_LEVEL_MAX - 2) * progress)
    bot2 = BOT_LEVEL_MIN + round_half_up((BOT_LEVEL_MAX - 1) * progress)
    return bot1, max(bot1, bot2)


def build_levels(questions):
    sizes = plan_level_sizes(len(questions))
    difficulties = slot_difficulties(sizes, questions)
    pools = collections.defaultdict(list)
    for q in questions:
        pools[q["difficulty"]].append(q)
    rows, plan = [], []
    previous_category = None
    slots = [d for level_difficulties in difficulties for d in level_difficulties]
    taken = 0
    for index, level_difficulties in enumerate(difficulties):
        used, picked = set(), []
        for difficulty in level_difficulties:
            taken += 1
            next_pool = pools[slots[taken]] if taken < len(slots) else []
            q = pick_question(pools[difficulty], used, previous_category, next_pool)
            used.add(q["category"])
            previous_category = q["category"]
            picked.append(q)
        bot1, bot2 = bot_levels(index, len(sizes))
        row = {"name": "level_%d" % (index + 1), "level": index + 1}
        for slot in range(SLOTS_PER_LEVEL):
            row["question%d_id" % (slot + 1)] = picked[slot]["id"] if slot < len(picked) else 0
        row["bot1_level"] = bot1
        row["bot2_level"] = bot2
        rows.append(row)
        plan.append(picked)
    return rows, plan


# ---------------------------------------------------------------- other tables

def bot_balance_rows(source):
    return [dict([("name", "bot_level_%d" % r["level"])] + list(r.items())) for r in source]


def league_rows(source, lang):
    rows = []
    for r in source:
        rows.append({
            "name": "league_%02d" % r["level"],
            "level": r["level"],
            "icon": r["icon"],
            "title": r["title_" + lang],
            "minExp": r["minExp"],
            "reward1place": r["reward1place"],
            "reward2place": r["reward2place"],
            "reward3place": r["reward3place"],
        })
    return rows


def character_rows(source):
    rows = []
    for r in source:
        look = r["look"]
        rows.append({
            "name": "char_%s" % look.lower(),
            "charId": r["charId"],
            "charVisualTemplate": "Look_" + look,
            "charUnlockLevel": r["charUnlockLevel"],
            "rareLevel": r["rareLevel"],
            "forReward": r["forReward"],
            "CharAvatar": "avatar_" + look.lower(),
            "spell": r["spell"],
        })
    return rows


def balance_csv(bot_rows):
    """The small comma-separated "Balance" resource; no quoting and no trailing newline, as its reader expects."""
    columns = ["level", "min_time", "max_time", "error", "spell"]
    fields = ["level", "min_question_response_time", "max_question_response_time",
              "error_probability", "spell_use_probability"]
    lines = [",".join(columns)]
    for r in bot_rows:
        lines.append(",".join(str(r[f]) for f in fields))
    return "\n".join(lines)


# ---------------------------------------------------------------- checks

def expect(condition, message, problems):
    if not condition:
        problems.append(message)


def check_tables(tables, looks):
    problems = []
    for table, rows in tables.items():
        names = [r["name"] for r in rows]
        expect(len(names) == len(set(names)), table + ": row names repeat", problems)

    question_ids = {r["id"] for r in tables["RU_QUESTIONS"]}
    expect(question_ids == {r["id"] for r in tables["ENG_QUESTIONS"]}, "question tables hold other ids", problems)
    used = collections.Counter()
    for i, r in enumerate(tables["LEVELS"]):
        ids = [r["question%d_id" % s] for s in range(1, SLOTS_PER_LEVEL + 1)]
        live = [x for x in ids if x]
        expect(r["level"] == i + 1, "levels must be numbered 1..n in order", problems)
        expect(len(live) in ALLOWED_LEVEL_SIZES, "level %d has %d questions" % (r["level"], len(live)), problems)
        expect(ids[:len(live)] == live, "level %d has a gap between questions" % r["level"], problems)
        expect(BOT_LEVEL_MIN <= r["bot1_level"] <= r["bot2_level"] <= BOT_LEVEL_MAX,
               "level %d: bot levels out of order or range" % r["level"], problems)
        used.update(live)
    expect(set(used) == question_ids and all(n == 1 for n in used.values()),
           "levels must use every question exactly once", problems)
    right = {r["id"]: r["correct_answer_numb"] for r in tables["RU_QUESTIONS"]}
    run = 0
    previous = None
    for r in tables["LEVELS"]:
        positions = [right.get(r["question%d_id" % s]) for s in range(1, SLOTS_PER_LEVEL + 1)
                     if r["question%d_id" % s]]
        expect(len(set(positions)) > 1, "level %d has every right answer in one place" % r["level"], problems)
        in_level = 0
        for p in positions:
            run = run + 1 if p == previous else 1
            in_level = in_level + 1 if p == previous and in_level else 1
            previous = p
            expect(in_level <= MAX_RUN_IN_LEVEL, "level %d: right answer %s more than %d times running" % (
                r["level"], p, MAX_RUN_IN_LEVEL), problems)
            expect(run <= MAX_RUN, "level %d: right answer %s more than %d times running" % (
                r["level"], p, MAX_RUN), problems)

    bots = tables["BOT_BALANCE"]
    expect([r["level"] for r in bots] == list(range(BOT_LEVEL_MIN, BOT_LEVEL_MAX + 1)),
           "bot balance needs levels 1..10", problems)
    for a, b in zip(bots, bots[1:]):
        expect(b["max_question_response_time"] <= a["max_question_response_time"]
               and b["min_question_response_time"] <= a["min_question_response_time"]
               and b["error_probability"] < a["error_probability"]
               and b["spell_use_probability"] > a["spell_use_probability"],
               "bot level %d is not stronger than %d" % (b["level"], a["level"]), problems)
    for r in bots:
        expect(0 < r["min_question_response_time"] <= r["max_question_response_time"],
               "bot level %d: thinking time range" % r["level"], problems)

    for table in ("LeageBalance_RU", "LeageBalance_ENG"):
        rows = tables[table]
        expect([r["level"] for r in rows] == list(range(1, LEAGUE_COUNT + 1)), table + ": leagues 1..20", problems)
        for a, b in zip(rows, rows[1:]):
            expect(b["minExp"] > a["minExp"], table + ": minExp must rise", problems)
            expect(b["reward1place"] >= a["reward1place"], table + ": rewards must rise", problems)
        for i, r in enumerate(rows):
            expect(r["reward1place"] > r["reward2place"] > r["reward3place"] > 0,
                   table + ": league %d rewards order" % r["level"], problems)
            span = r["minExp"] - (rows[i - 1]["minExp"] if i else 0)
            # one win must never cover a whole league: a single win levels up only once
            expect(r["reward1place"] < span, table + ": league %d span below one win" % r["level"], problems)
            expect(r["title"].strip() != "", table + ": empty title", problems)

    spells = {r["name"]: r for r in tables["SPELLS"]}
    expect(sorted(r["id"] for r in spells.values()) == [1, 2, 3, 4], "spells need ids 1..4", problems)
    chars = tables["CHARACTER_SHOP"]
    expect(chars[0]["charId"] == 1 and chars[0]["charUnlockLevel"] == 1 and not chars[0]["forReward"],
           "character 1 must be the default hero", problems)
    expect(len({c["charId"] for c in chars}) == len(chars), "character ids repeat", problems)
    expect(len({c["charVisualTemplate"] for c in chars}) == len(chars), "character looks repeat", problems)
    level_chars = [c["charUnlockLevel"] for c in chars if not c["forReward"]]
    expect(len(level_chars) == len(set(level_chars)), "two level characters share an unlock level", problems)
    for c in chars:
        expect(1 <= c["charUnlockLevel"] <= LEAGUE_COUNT, "%s: unlock level" % c["name"], problems)
        expect(c["rareLevel"] in (0, 1, 2), "%s: rarity" % c["name"], problems)
        expect(c["spell"] is None or c["spell"] in spells, "%s: unknown spell" % c["name"], problems)
        expect(c["charVisualTemplate"] in looks, "%s: look has no description" % c["name"], problems)
    carriers = collections.Counter(c["spell"] for c in chars if c["spell"])
    expect(all(carriers[s] >= 2 for s in spells), "every spell needs two characters", problems)
    if problems:
        raise ContentError("built tables break their rules:\n  " + "\n  ".join(problems))


def check_plan(questions, plan, level_rows, orders):
    """Rules the tables alone cannot show: category and difficulty shares and the level shapes."""
    problems = []
    total = len(questions)
    categories = collections.Counter(q["category"] for q in questions)
    expect(len(categories) >= MIN_CATEGORIES,
           "%d categories, at least %d wanted" % (len(categories), MIN_CATEGORIES), problems)
    for category, n in sorted(categories.items()):
        expect(n <= MAX_CATEGORY_SHARE * total, "category %s holds %d of %d questions, over %d %%" % (
            category, n, total, round(100 * MAX_CATEGORY_SHARE)), problems)
    difficulties = collections.Counter(q["difficulty"] for q in questions)
    for difficulty, share in sorted(DIFFICULTY_SHARES.items()):
        expect(abs(difficulties[difficulty] - share * total) <= DIFFICULTY_SLACK * total,
               "difficulty %d holds %d of %d questions, far from %d %%" % (
                   difficulty, difficulties[difficulty], total, round(100 * share)), problems)
    expect(len(plan) >= MIN_LEVELS, "%d levels, at least %d wanted" % (len(plan), MIN_LEVELS), problems)
    sizes = [len(p) for p in plan]
    expect(sizes == sorted(sizes), "levels must go from two to four to five questions", problems)
    previous = None
    for p, row in zip(plan, level_rows):
        where = "level %d" % row["level"]
        steps = [q["difficulty"] for q in p]
        expect(steps == sorted(steps), where + ": questions must go from easy to hard", problems)
        for q in p:
            expect(previous is None or q["category"] != previous,
                   where + ": two %s questions side by side" % q["category"], problems)
            previous = q["category"]
    for a, b in zip(level_rows, level_rows[1:]):
        expect(b["bot1_level"] >= a["bot1_level"] and b["bot2_level"] >= a["bot2_level"],
               "level %d: bots weaker than on level %d" % (b["level"], a["level"]), problems)
    expect(level_rows[-1]["bot1_level"] > level_rows[0]["bot1_level"], "bot levels must rise", problems)
    with_longest = [q for q in questions if len(q["ru"]["answers"]) == 3 and has_one_longest(q)]
    longest = sum(1 for q in with_longest if longest_is_right(q))
    expect(longest <= MAX_LONGEST_RIGHT * len(with_longest),
           "the longest answer is the right one in %d of %d questions, over %d %%" % (
               longest, len(with_longest), round(100 * MAX_LONGEST_RIGHT)), problems)
    # answer positions are checked on the finished tables by check_tables
    if problems:
        raise ContentError("the level plan breaks its rules:\n  " + "\n  ".join(problems))


def has_one_longest(q):
    lengths = [len(a) for a in q["ru"]["answers"]]
    return lengths.count(max(lengths)) == 1


def longest_is_right(q):
    lengths = [len(a) for a in q["ru"]["answers"]]
    right = lengths[q["ru"]["correct"] - 1]
    return right == max(lengths) and lengths.count(right) == 1


# ---------------------------------------------------------------- report

def league_pace(leagues):
    """Races a player with PACE_PLACES needs to enter each league, at the expected gain per race."""
    exp, league, races, entered = 0.0, 1, 0, {1: 0}
    while league < LEAGUE_COUNT and races < 10000:
        r = leagues[league - 1]
        gain = (PACE_PLACES[0] * r["reward1place"] + PACE_PLACES[1] * r["reward2place"]
                + PACE_PLACES[2] * r["reward3place"])
        races += 1
        exp += gain
        if exp >= r["minExp"]:
            league += 1
            entered[league] = races
    return entered


def simulate_pace(leagues, runs=PACE_RUNS):
    """Median races to enter each league over `runs` players who place by PACE_PLACES, seeded the same way."""
    import random
    rng = random.Random(20)
    entered = collections.defaultdict(list)
    for _ in range(runs):
        exp, league, races = 0, 1, 0
        while league < LEAGUE_COUNT and races < 10000:
            r = leagues[league - 1]
            roll = rng.random()
            place = 1 if roll < PACE_PLACES[0] else 2 if roll < PACE_PLACES[0] + PACE_PLACES[1] else 3
            exp += r["reward%dplace" % place]
            races += 1
            if exp >= r["minExp"]:
                league += 1  # one race moves the player up one league at most
                entered[league].append(races)
    return {k: sorted(v)[len(v) // 2] for k, v in entered.items()}


def print_report(questions, plan, level_rows, tables, verbose):
    print("questions: %d" % len(questions))
    for title, key in (("category", lambda q: q["category"]), ("difficulty", lambda q: q["difficulty"]),
                       ("answers", lambda q: len(q["ru"]["answers"]))):
        counts = collections.Counter(key(q) for q in questions)
        print("  per %s: %s" % (title, ", ".join("%s=%d" % (k, counts[k]) for k in sorted(counts))))
    sizes = collections.Counter(len(p) for p in plan)
    print("levels: %d (%s)" % (len(plan), ", ".join("%d with %d questions" % (sizes[s], s) for s in sorted(sizes))))
    fives = [row["level"] for p, row in zip(plan, level_rows) if len(p) == SLOTS_PER_LEVEL]
    if fives:
        print("  five-question levels (the replay pool): %d..%d" % (fives[0], fives[-1]))
    touching = sum(1 for p in plan for a, b in zip(p, p[1:]) if a["category"] == b["category"])
    print("  same category side by side inside a level: %d" % touching)
    for p, row in zip(plan, level_rows) if verbose else ():
        print("  level %2d: difficulty %-11s bots %d/%d  %s" % (
            row["level"], "".join(str(q["difficulty"]) for q in p), row["bot1_level"], row["bot2_level"],
            " ".join(q["category"][:4] for q in p)))
    entered = league_pace(tables["LeageBalance_RU"])
    print("league pace (%d%%/%d%%/%d%% places, expected gain): %s" % (
        tuple(round(100 * x) for x in PACE_PLACES) + (
            ", ".join("league %d after %d races" % (k, entered[k]) for k in (2, 5, 10, 15, 20) if k in entered),)))
    medians = simulate_pace(tables["LeageBalance_RU"])
    print("league pace over %d simulated players, median races: %s" % (PACE_RUNS, ", ".join(
        "league %d after %d" % (k, medians[k]) for k in (5, 10, 20) if k in medians)))
    with_longest = [q for q in questions if len(q["ru"]["answers"]) == 3 and has_one_longest(q)]
    print("  the one longest answer is the right one in %d of %d three-answer questions that have one" % (
        sum(1 for q in with_longest if longest_is_right(q)), len(with_longest)))
    right = collections.Counter((r["answer3"] != "", r["correct_answer_numb"]) for r in tables["RU_QUESTIONS"])
    print("  right answer positions: two answers %s, three answers %s" % (
        "/".join(str(right[(False, p)]) for p in (1, 2)), "/".join(str(right[(True, p)]) for p in (1, 2, 3))))
    for table, rows in tables.items():
        print("  %s: %d rows" % (table, len(rows)))


# ---------------------------------------------------------------- main

def main(argv):
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    source_dir = os.path.join(REPO_ROOT, "content", "source")
    parser.add_argument("--questions", nargs="+",
                        default=sorted(glob.glob(os.path.join(source_dir, "questions_*.json"))))
    parser.add_argument("--source", default=source_dir, help="folder with leagues, characters, spells, bots")
    parser.add_argument("--out", default=os.path.join(REPO_ROOT, "content"),
                        help="content folder to write tables/ and Balance.csv into")
    parser.add_argument("--quiet", action="store_true", help="print counts only, not the level plan")
    args = parser.parse_args(argv)

    missing = [p for p in args.questions if not os.path.isfile(p)]
    if missing:
        raise ContentError("question file not found: " + ", ".join(missing))
    questions = load_questions(args.questions)
    level_rows, plan = build_levels(questions)
    orders = order_answers(plan)
    check_plan(questions, plan, level_rows, orders)
    bot_rows = bot_balance_rows(read_json(os.path.join(args.source, "bot_balance.json")))
    leagues = read_json(os.path.join(args.source, "leagues.json"))
    tables = collections.OrderedDict([
        ("RU_QUESTIONS", question_rows(questions, "ru", orders)),
        ("ENG_QUESTIONS", question_rows(questions, "en", orders)),
        ("LEVELS", level_rows),
        ("BOT_BALANCE", bot_rows),
        ("LeageBalance_RU", league_rows(leagues, "ru")),
        ("LeageBalance_ENG", league_rows(leagues, "en")),
        ("CHARACTER_SHOP", character_rows(read_json(os.path.join(args.source, "characters.json")))),
        ("SPELLS", read_json(os.path.join(args.source, "spells.json"))),
    ])
    check_tables(tables, read_json(os.path.join(args.source, "character_looks.json")))

    table_dir = os.path.join(args.out, "tables")
    os.makedirs(table_dir, exist_ok=True)
    for name, rows in tables.items():
        write_json(os.path.join(table_dir, name + ".json"), rows)
    with open(os.path.join(args.out, "Balance.csv"), "w", encoding="utf-8", newline="\n") as f:
        f.write(balance_csv(bot_rows))

    print_report(questions, plan, level_rows, tables, verbose=not args.quiet)
    return 0


if __name__ == "__main__":
    try:
        sys.exit(main(sys.argv[1:]))
    except ContentError as error:
        print("build_tables: " + str(error), file=sys.stderr)
        sys.exit(1)
